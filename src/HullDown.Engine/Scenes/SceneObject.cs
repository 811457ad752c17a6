using System.Runtime.InteropServices;

namespace HullDown.Engine.Scenes;

/// <summary>A named node of a scene that carries components. A new one is detached, and no hook runs on it until it joins a scene.</summary>
public sealed class SceneObject : SceneItem
{
    private readonly List<Component> components = [];
    private bool active = true;
    private bool dying;

    /// <param name="name">What paths and the log call the object.</param>
    /// <param name="contents">Components and children. A transform among them takes the place of the plain one.</param>
    public SceneObject(string name, params IEnumerable<SceneItem?> contents)
    {
        Name = name;
        var items = contents.OfType<SceneItem>().ToList();
        Transform = items.OfType<Transform>().FirstOrDefault() ?? new Transform();
        Add(Transform);

        foreach (var item in items)
        {
            if (item is SceneObject child)
                AddChild(child);
            else if (item != Transform)
                Add((Component)item);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Refresh();
        }
    }

    /// <summary>Whether the object is in a scene with its own switch and all its ancestors' on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>None while the object is detached.</summary>
    public Scene? Scene => Transform.Root.Object.RootOf;

    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>The transform, then the others in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public Vector3 LocalPosition { init => Transform.LocalPosition = value; }
    public Vector3 LocalEulerAngles { init => Transform.LocalEulerAngles = value; }
    public Vector3 LocalScale { init => Transform.LocalScale = value; }

    internal Scene? RootOf { get; private set; }

    private bool ShouldBeActive => active && !dying && (Transform.Parent?.Object.IsActiveInScene ?? RootOf is not null);

    /// <summary>Attaches a component. On an active object its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} already has an object.");

        component.Object = this;
        components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>Makes an object the last child of this one, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }

        return null;
    }

    /// <summary>A component that the content is bound to provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Object.active) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => IsDestroyed ? [] : [.. components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and below it to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.active)
                child.Object.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>A detached copy of this tree, to be adjusted before it joins a scene.</summary>
    public SceneObject CopyDetached() => TreeCopier.Copy(this);

    /// <summary>A live copy of this tree with the same local pose, under a parent or at the top of the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => Stage.Add(CopyDetached(), parent);

    public void DestroyAfter(float seconds) => Transform.CallAfter(seconds, Destroy);

    public override void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        Refresh();

        var tree = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in tree)
            component.Retire();

        // Whatever a last hook moved out of the tree has still been retired, so it goes too.
        foreach (var component in tree)
        {
            component.MarkDestroyed();
            component.Object.dying = component.Object.IsDestroyed = true;
        }

        Transform.SetParent(null);
        MoveToTopOf(null);
    }

    public override string ToString() => Path;

    /// <summary>Tells each running component something. One that fails is logged, and the others still hear it.</summary>
    internal void Notify<T>(T news, Action<Component, T> tell)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                if (component.IsRunning)
                    tell(component, news);
            }
            catch (Exception exception)
            {
                Log.Failure(exception, component);
            }
        }
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void MoveToTopOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    internal void Refresh()
    {
        if (ShouldBeActive != IsActiveInScene)
            Runtime.Current.Lifecycle.Refresh(this);
    }

    /// <summary>Recomputes <see cref="IsActiveInScene"/> and tells whether it changed.</summary>
    internal bool UpdateActivity()
    {
        bool before = IsActiveInScene;
        IsActiveInScene = ShouldBeActive;
        return IsActiveInScene != before;
    }
}
