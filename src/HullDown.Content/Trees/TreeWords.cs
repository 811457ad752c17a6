namespace HullDown.Content.Trees;

/// <summary>The few words in which the trees are written.</summary>
internal static class TreeWords
{
    public static TreeTask InTurn(params TreeTask[] steps) => new SequenceTask(steps);

    /// <summary>The first choice that works. An earlier one takes over as soon as it would work.</summary>
    public static TreeTask FirstOf(params TreeTask[] choices) => new SelectorTask(choices) { Aborts = true };

    public static TreeTask Together(params TreeTask[] tasks) => new ParallelTask(tasks);

    /// <summary>Runs tasks together until any of them ends.</summary>
    public static TreeTask Race(params TreeTask[] tasks) => new ParallelTask(tasks) { EndsWithFirst = true };

    /// <summary>Fails as soon as the condition does.</summary>
    public static TreeTask While(TreeTask condition, TreeTask task) => new SequenceTask(condition, task) { Aborts = true };

    public static TreeTask For(float seconds, TreeTask task) => Race(task, Pause(seconds));

    /// <summary>Goes on whether or not the task works.</summary>
    public static TreeTask Try(TreeTask task) => new SelectorTask(task, Pause(0));

    public static TreeTask Forever(TreeTask task) => new RepeatTask(task);

    public static TreeTask Until(TreeTask condition) => new UntilTask(condition);

    public static TreeTask Not(TreeTask condition) => new InvertTask(condition);

    public static TreeTask Pause(float seconds) => new WaitTask(seconds);

    public static TreeTask Pause(float shortest, float longest) => new WaitTask(shortest, longest);

    public static TreeTask Idle() => new IdleTask();

    public static TreeTask ByDifficulty(TreeTask normal, TreeTask hard, TreeTask veteran) =>
        new DifficultySelector(normal, hard, veteran);
}
