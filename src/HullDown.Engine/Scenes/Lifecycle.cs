using System.Runtime.InteropServices;

namespace HullDown.Engine.Scenes;

/// <summary>Calls the components' hooks in the promised order, and destroys at the end of a frame what was condemned in it.</summary>
internal sealed class Lifecycle
{
    private readonly HookList[] recurring = [new(Hook.PhysicsStep), new(Hook.Frame), new(Hook.LateFrame), new(Hook.FocusChanged)];
    private readonly List<Turn> awaitingStart = [];
    private readonly Queue<SceneItem> condemned = new();

    // Hooks switch other objects on and off, so each change works on its own stretch at the top of this one list.
    private readonly List<Turn> changing = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            awaitingStart.Add(new(component, awaitingStart.Count));
        foreach (var hook in component.Kind.RecurringHooks)
            recurring[(int)hook].Add(component);
    }

    public void Run(Hook hook)
    {
        RunStarts();
        recurring[(int)hook].Run();
    }

    public void RunStarts()
    {
        for (int done = 0; done < awaitingStart.Count;)
        {
            CollectionsMarshal.AsSpan(awaitingStart)[done..].Sort();
            for (int batchEnd = awaitingStart.Count; done < batchEnd; done++)
            {
                if (awaitingStart[done].Component is { IsRunning: true, HasStarted: false } component)
                {
                    component.HasStarted = true;
                    component.Run(Hook.Start);
                }
            }
        }

        awaitingStart.Clear();
    }

    /// <summary>Brings trees up to date after a switch or a move. Every object knows its new state before the first hook runs.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        int first = changing.Count;
        foreach (var tree in trees)
            Mark(tree);

        CollectionsMarshal.AsSpan(changing)[first..].Sort();
        for (int i = first, end = changing.Count; i < end; i++)
            changing[i].Component.Synchronise();
        changing.RemoveRange(first, changing.Count - first);
    }

    public void Condemn(SceneItem item) => condemned.Enqueue(item);

    public void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var item))
        {
            if (item.Exists)
                item.DestroyNow();
        }

        // The focus may not change for hours, and until then its list would keep every scene that has been left.
        recurring[(int)Hook.FocusChanged].Prune();
    }

    private void Mark(SceneObject sceneObject)
    {
        if (!sceneObject.UpdateActivity())
            return;

        foreach (var component in sceneObject.Components)
            changing.Add(new(component, changing.Count));
        foreach (var child in sceneObject.Transform.Children)
            Mark(child.Object);
    }

    private readonly record struct Turn(Component Component, int Arrival) : IComparable<Turn>
    {
        public int CompareTo(Turn other) => (Component.Kind.Order, Arrival).CompareTo((other.Component.Kind.Order, other.Arrival));
    }
}
