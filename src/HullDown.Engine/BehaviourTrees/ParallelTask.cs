namespace HullDown.Engine.BehaviourTrees;

/// <summary>Runs all its children side by side. It fails when one fails and succeeds when all have.</summary>
public sealed class ParallelTask(params TreeTask[] children) : TreeTask(children)
{
    /// <summary>Makes the first child to finish decide, also when it succeeds.</summary>
    public bool EndsWithFirst { get; init; }

    protected override TaskResult OnUpdate()
    {
        bool allDone = true;
        foreach (var child in Children)
        {
            var result = child.Result == TaskResult.Success ? TaskResult.Success : child.Tick();
            if (result == TaskResult.Failure || (result == TaskResult.Success && EndsWithFirst))
                return result;

            allDone &= result == TaskResult.Success;
        }

        return SuccessOnce(allDone);
    }
}
