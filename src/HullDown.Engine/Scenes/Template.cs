namespace HullDown.Engine.Scenes;

/// <summary>A detached object tree that can be read, changed and copied. Each run builds its own on first need.</summary>
public sealed class Template : Asset
{
    private readonly Func<SceneObject> build;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    public SceneObject Root
    {
        get
        {
            var roots = PerRun<Dictionary<Template, SceneObject>>.Value;
            return roots.TryGetValue(this, out var root) ? root : roots[this] = build();
        }
    }

    public T? Get<T>() where T : class => Root.Get<T>();

    /// <summary>A live copy with the template's local pose, under a parent or at the top of the active scene.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Root.Copy(parent);

    /// <summary>A live copy that is at the given world pose before its first hook runs.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Root.CopyDetached();
        copy.Transform.SetPose(
            parent?.InverseTransformPoint(position) ?? position,
            parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation);
        return Stage.Add(copy, parent);
    }
}
