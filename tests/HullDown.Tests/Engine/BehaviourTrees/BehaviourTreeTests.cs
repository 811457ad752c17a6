/*
 * Runs small behaviour trees in an empty game and compares the order in which their actions start
 * and end. Each action is a Noted, which writes +name and -name to the shared journal and stays
 * running until something else ends it. The tests change variables, send events or swap the asset
 * between steps, and read the journal afterwards.
 */
namespace HullDown.Tests.Engine;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> journal = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "+patrol -patrol +fight -fight +patrol")]
    [InlineData(false, "+patrol")]
    public void A_composite_that_aborts_follows_its_conditions_both_ways(bool aborts, string expected)
    {
        // With aborts on, setting Seen ends patrol for fight, and clearing it ends fight for
        // patrol. With aborts off, patrol never finishes, so the condition is not looked at again.
        var tree = Run(board => new SelectorTask(
            new SequenceTask(new IsSet(board.Variable<bool>("Seen")), Act("fight")) { Aborts = aborts },
            Act("patrol")) { Aborts = aborts });

        foreach (bool seen in (bool[])[false, true, false])
        {
            tree.Variables.Set("Seen", seen);
            game.Step(3);
        }

        Assert.Equal(expected, string.Join(' ', journal));
    }

    [Fact]
    public void A_failing_branch_of_a_parallel_ends_the_others()
    {
        // After one second the wait succeeds and is inverted into a failure. That fails the
        // parallel, ends drive, and lets the selector go on to rest.
        Run(_ => new SelectorTask(new ParallelTask(Act("drive"), new InvertTask(new WaitTask(1))), Act("rest")));
        game.Run(0.9f);
        Assert.Equal(["+drive"], journal);

        game.Run(0.2f);
        Assert.Equal(["+drive", "-drive", "+rest"], journal);
    }

    [Fact]
    public void An_event_or_a_new_asset_ends_the_running_task_and_variables_outlast_both()
    {
        var tree = Run(_ => new SelectorTask(new SequenceTask(new EventReceived("Alarm"), Act("flee")), Act("graze")) { Aborts = true });
        tree.Variables.Set("Speed", 3f);
        game.Step();
        tree.SendEvent("Alarm");
        game.Step();
        // The new tree replaces the running one, so flee gets its end before sleep starts. Speed
        // must survive the swap.
        tree.Asset = new("Other", _ => Act("sleep"));
        game.Step();

        Assert.Equal("+graze -graze +flee -flee +sleep", string.Join(' ', journal));
        Assert.Equal(3, tree.Variables.Get<float>("Speed"));
    }

    [Fact]
    public void A_variable_reads_a_destroyed_object_as_none()
    {
        var target = Stage.Add(new SceneObject("Target"));
        GlobalVariables.Set("Player", target);
        target.DestroyNow();

        Assert.Null(GlobalVariables.Get<SceneObject>("Player"));
    }

    private BehaviourTree Run(Func<Blackboard, TreeTask> build) => game.Add(new BehaviourTree { Asset = new("Test", build) });

    private Noted Act(string name) => new(name, journal);

    private sealed class Noted(string name, List<string> journal) : ActionTask
    {
        protected override void OnStart() => journal.Add($"+{name}");

        /// <summary>
        /// Never finishes by itself, so an end in the journal came from outside the action.
        /// </summary>
        protected override TaskResult OnUpdate() => TaskResult.Running;

        protected override void OnEnd() => journal.Add($"-{name}");
    }

    private sealed class IsSet(Variable<bool> flag) : ConditionTask
    {
        protected override TaskResult OnUpdate() => SuccessIf(flag.Value);
    }
}
