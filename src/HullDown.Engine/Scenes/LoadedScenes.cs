/*
 * Requests become operations in a queue, and AdvanceLoads finishes them in the order they were
 * asked for, once all are prepared. Finishing one calls Load or Unload, which change the list of
 * scenes and run the objects' hooks. The kept scene stays at index 0 of that list, and the others
 * follow in the order they were loaded.
 */
namespace HullDown.Engine.Scenes;

/// <summary>The run's scenes, and the queue of loads and unloads that changes them.</summary>
internal sealed class LoadedScenes
{
    private readonly Queue<SceneOperation> pending = new();

    public LoadedScenes() => All = [Kept];

    public List<SceneDefinition> Definitions { get; } = [];

    /// <summary>Holds the objects that survive every load.</summary>
    public Scene Kept { get; } = new("Kept");

    public List<Scene> All { get; }

    public Scene Active
    {
        // A scene that has left the list no longer counts; the oldest loaded scene stands in, or
        // the kept one if it is alone.
        get => field is not null && All.Contains(field) ? field : All[Math.Min(1, All.Count - 1)];
        set;
    }

    public bool IsBusy => pending.Count > 0;

    public Action<Scene, LoadMode>? Loaded { get; set; }

    public Scene? Named(string name) =>
        pending.Any(operation => operation.ReplacesAll) ? null : All.Find(scene => scene.Name == name && !scene.IsUnloading);

    public SceneOperation BeginLoad(string name, LoadMode mode)
    {
        var definition = Definitions.Find(known => known.Name == name);
        var preparation = definition?.Prepare is { } prepare ? Background.Start($"preparing the scene {name}", prepare) : Task.CompletedTask;
        // WaitAny returns when the task ends but, unlike Wait, does not throw its failure here.
        if (!Runtime.Current.Options.LoadsInBackground)
            Task.WaitAny(preparation);

        return Enqueue(new(preparation, () => Load(name, mode)) { ReplacesAll = mode == LoadMode.Alone && definition is not null });
    }

    public SceneOperation BeginUnload(Scene scene)
    {
        scene.IsUnloading = true;
        return Enqueue(new(Task.CompletedTask, () => Unload(scene)));
    }

    /// <summary>
    /// Operations asked for together finish in one frame. Every component of a set of scenes is therefore active before any of
    /// them starts, and none misses another's announcement.
    /// </summary>
    public void AdvanceLoads()
    {
        bool allReady = true;
        // The &= does not short-circuit, so each operation gets its Prepare call even after one
        // was not ready.
        foreach (var operation in pending)
            allReady &= operation.Prepare();

        // The count is taken beforehand, so an operation that a hook queues meanwhile waits for
        // the next call.
        for (int count = allReady ? pending.Count : 0; count > 0 && pending.Peek().AllowActivation; count--)
            pending.Dequeue().Finish();
    }

    public void Load(string name, LoadMode mode)
    {
        if (Definitions.Find(known => known.Name == name) is not { } definition)
        {
            Log.Error($"There is no scene named '{name}'.");
            return;
        }

        if (mode == LoadMode.Alone)
            UnloadAll();

        SceneObject[] roots = [.. definition.Build()];
        var scene = new Scene(name);
        All.Add(scene);
        if (mode == LoadMode.Alone || definition.BecomesActive)
            Active = scene;

        // All roots join before the one refresh, so run order holds across the whole scene and not
        // tree by tree.
        foreach (var root in roots)
            root.MoveToTopOf(scene);
        Runtime.Current.Lifecycle.Refresh(roots);
        Loaded?.Invoke(scene, mode);
    }

    public void DestroyEverything()
    {
        UnloadAll();
        Empty(Kept);
    }

    private static void Empty(Scene scene)
    {
        // Last hooks may add objects to the scene, and those must go as well.
        while (scene.RootList.Count > 0)
        {
            var root = scene.RootList[0];
            root.DestroyNow();
            // DestroyNow returns early for a root that is already dying, and without this removal
            // the loop would never end.
            root.MoveToTopOf(null);
        }
    }

    private SceneOperation Enqueue(SceneOperation operation)
    {
        pending.Enqueue(operation);
        return operation;
    }

    private void UnloadAll()
    {
        while (All.Count > 1)
            Unload(All[^1]);
    }

    private void Unload(Scene scene)
    {
        scene.IsUnloading = true;
        Empty(scene);
        All.Remove(scene);
    }
}
