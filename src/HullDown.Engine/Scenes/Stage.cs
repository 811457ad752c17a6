namespace HullDown.Engine.Scenes;

/// <summary>Loads and unloads scenes, and finds things in those that are loaded.</summary>
public static class Stage
{
    /// <summary>Raised after a scene's creation and activation hooks, and before its start hooks.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    /// <summary>The scene that objects added without a parent go to.</summary>
    public static Scene ActiveScene
    {
        get => Scenes.Active;
        set => Scenes.Active = value;
    }

    /// <summary>The scene of the objects kept across loads, then the loaded ones in order.</summary>
    public static IReadOnlyList<Scene> AllScenes => Scenes.All;

    /// <summary>Whether a load or an unload is still under way.</summary>
    public static bool IsBusy => Scenes.IsBusy;

    /// <summary>Every scene that has been registered, in the order of registration.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions => Scenes.Definitions;

    private static LoadedScenes Scenes => Runtime.Current.Scenes;

    /// <summary>Adds a scene to the game, or replaces the one of its name. Its index is its place in the order of registration.</summary>
    public static void Register(SceneDefinition definition)
    {
        int index = Scenes.Definitions.FindIndex(known => known.Name == definition.Name);
        if (index < 0)
            Scenes.Definitions.Add(definition);
        else
            Scenes.Definitions[index] = definition;
    }

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Register(new SceneDefinition(name, build));

    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Alone) => Scenes.BeginLoad(name, mode);

    public static SceneOperation Load(int index, LoadMode mode = LoadMode.Alone) => Load(Scenes.Definitions[index].Name, mode);

    /// <summary>Loads within this call, ahead of whatever is queued.</summary>
    public static void LoadNow(string name, LoadMode mode = LoadMode.Alone) => Scenes.Load(name, mode);

    /// <summary>Begins to unload a scene; none when it is not loaded.</summary>
    public static SceneOperation? Unload(string name) => Scenes.Named(name) is { } scene ? Scenes.BeginUnload(scene) : null;

    /// <summary>A scene that is about to be unloaded or replaced no longer counts as loaded.</summary>
    public static Scene? SceneNamed(string name) => Scenes.Named(name);

    public static bool IsLoaded(string name) => SceneNamed(name) is not null;

    /// <summary>Brings a detached tree to life, under a parent or at the top of the active scene.</summary>
    public static SceneObject Add(SceneObject tree, Transform? parent = null)
    {
        if (parent is not null)
            return parent.Object.AddChild(tree);

        tree.MoveToTopOf(ActiveScene);
        tree.Refresh();
        return tree;
    }

    /// <summary>Lets the whole tree that an object is in survive scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject member) => member.Transform.Root.Object.MoveToTopOf(Scenes.Kept);

    /// <summary>The first match on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in Scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActiveInScene && root.GetInChildren<T>() is { } found)
                    return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.All.SelectMany(scene => scene.RootList).Where(root => includeInactive || root.IsActiveInScene))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static SceneObject? FindByTag(string tag)
    {
        foreach (var scene in Scenes.All)
        {
            foreach (var root in scene.RootList)
            {
                if (FindByTag(root, tag) is { } found)
                    return found;
            }
        }

        return null;
    }

    public static List<SceneObject> FindAllByTag(string tag) => [.. ActiveObjects().Where(candidate => candidate.Tag == tag)];

    /// <summary>The first active object whose path is, or ends with, these names joined by '/'.</summary>
    public static SceneObject? FindByPath(string path) =>
        ActiveObjects().FirstOrDefault(candidate => path.EndsWith(candidate.Name, StringComparison.Ordinal)
            && $"/{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    private static IEnumerable<SceneObject> ActiveObjects() => FindAll<Transform>().Select(transform => transform.Object);

    private static SceneObject? FindByTag(SceneObject tree, string tag)
    {
        if (!tree.IsActiveInScene)
            return null;
        if (tree.Tag == tag)
            return tree;

        foreach (var child in tree.Transform.Children)
        {
            if (FindByTag(child.Object, tag) is { } found)
                return found;
        }

        return null;
    }
}
