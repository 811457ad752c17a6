namespace HullDown.Engine.Scenes;

/// <summary>A loaded set of object trees that is unloaded as a whole.</summary>
[NotCopied]
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsUnloading { get; set; }
}
