/*
 * Checks that a DifficultySelector runs the branch for the difficulty in force, and that this
 * branch's failure ends the selector. Tasks that fail write their names into a shared journal,
 * which shows what ran and in what order.
 */
namespace HullDown.Tests.Combat;

public sealed class DifficultySelectorTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, null, "normal")]
    [InlineData(2, null, "veteran")]
    [InlineData(2, 1, "hard")] // mission select lowers the difficulty without telling anyone
    public void The_units_go_by_the_chosen_difficulty_and_its_branch_ends_the_choice(int? chosen, int? lowered, string branch)
    {
        // A null leaves its value alone, so the first case runs on the game's default. In the
        // third, the loader alone drops from 2 to 1.
        var loader = LoadInScenes.Instance;
        if (chosen is { } difficulty)
            EventManager.SetDifficulty(difficulty);
        if (lowered is { } lower)
            loader.Difficulty = lower;

        // Every branch fails, so the fallback runs only once the selector has ended with its branch's result.
        game.Add(new BehaviourTree
        {
            Asset = new("Test", _ => new SelectorTask(
                new DifficultySelector(Fails("normal"), Fails("hard"), Fails("veteran")), Fails("fallback"))),
        });
        game.Step(2);

        // The global has to follow the loader even when only the loader was changed.
        Assert.Equal(loader.Difficulty, GlobalVariables.Get<int>("DifficultyLevel"));
        Assert.Equal([branch, "fallback", branch, "fallback"], journal);
    }

    private Failing Fails(string name) => new(name, journal);

    private sealed class Failing(string name, List<string> journal) : ActionTask
    {
        protected override TaskResult OnUpdate()
        {
            journal.Add(name);
            return TaskResult.Failure;
        }
    }
}
