namespace HullDown.Engine.BehaviourTrees;

/// <summary>The plan of a behaviour tree. Every unit that runs it gets tasks of its own, bound to its own variables.</summary>
public sealed class TreeAsset : Asset
{
    public TreeAsset(string name, Func<Blackboard, TreeTask> build)
    {
        Name = name;
        Build = build;
    }

    internal Func<Blackboard, TreeTask> Build { get; }
}
