namespace HullDown.Engine.Scenes;

/// <summary>The components that override one recurring hook, by run order and then in the order they began to run.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly int bit = 1 << (int)hook;
    private readonly List<Component> listed = [];
    private readonly List<Component> arriving = [];

    public void Add(Component component)
    {
        if ((component.ListedHooks & bit) != 0)
            return;

        component.ListedHooks |= bit;
        arriving.Add(component);
    }

    public void Run() => Sweep(callsHook: true);

    /// <summary>Lets go of the components that have stopped, without running the others.</summary>
    public void Prune() => Sweep(callsHook: false);

    private void Sweep(bool callsHook)
    {
        AdmitArrivals();

        // Components that have stopped are dropped on the way, so that deactivating one never searches the list.
        int kept = 0;
        for (int i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.ListedHooks &= ~bit;
                continue;
            }

            // Writing a reference back in its own place would cost the collector's bookkeeping for nothing.
            if (kept != i)
                listed[kept] = component;
            kept++;
            if (callsHook && component.HasStarted)
                component.Run(hook);
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    private void AdmitArrivals()
    {
        foreach (var component in arriving)
        {
            int place = listed.Count;
            while (place > 0 && listed[place - 1].Kind.Order > component.Kind.Order)
                place--;
            listed.Insert(place, component);
        }

        arriving.Clear();
    }
}
