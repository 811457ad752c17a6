namespace HullDown.Combat;

/// <summary>Runs the one child whose place is the game's difficulty, and ends with that child's result.</summary>
public sealed class DifficultySelector(params TreeTask[] children) : CompositeTask(children)
{
    public Variable<int> gameDifficulty = GlobalVariables.Variable<int>(TreeVariables.DifficultyLevel);

    private TaskResult executionStatus;

    protected override int CurrentChildIndex => gameDifficulty.Value;

    protected override bool CanExecute => executionStatus == TaskResult.Inactive;

    protected override void OnChildExecuted(TaskResult result) => executionStatus = result;

    protected override void OnConditionalAbort(int childIndex) => executionStatus = TaskResult.Inactive;

    protected override void OnEnd() => executionStatus = TaskResult.Inactive;
}
