namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs a tree for its object, one update a frame while game time passes. A tree that ends begins again.</summary>
public sealed class BehaviourTree : Component
{
    [NotCopied] private readonly HashSet<string> events = [];
    private TreeAsset? asset;
    private TreeTask? root;

    /// <summary>Every tree that is running now.</summary>
    public static IReadOnlyList<BehaviourTree> Running => PerRun<List<BehaviourTree>>.Value;

    /// <summary>They outlast a change of <see cref="Asset"/>.</summary>
    public Blackboard Variables { get; } = new();

    public TreeAsset? Asset
    {
        get => asset;
        set
        {
            if (asset == value)
                return;

            root?.Abort();
            StopRoutines();
            (asset, root) = (value, null);
        }
    }

    public void SendEvent(string name) => events.Add(name);

    internal bool HasReceived(string name) => events.Contains(name);

    protected override void OnActivate() => PerRun<List<BehaviourTree>>.Value.Add(this);

    protected override void OnFrame()
    {
        if (asset is null || Time.Delta == 0)
            return;

        // Built only now, so that the tasks wake to the variables that the unit's start hooks wrote.
        if (root is null)
        {
            root = asset.Build(Variables);
            root.Wake(this);
        }

        root.Tick();
    }

    protected override void OnDeactivate()
    {
        PerRun<List<BehaviourTree>>.Value.Remove(this);
        root?.Abort();
        events.Clear();
    }
}
