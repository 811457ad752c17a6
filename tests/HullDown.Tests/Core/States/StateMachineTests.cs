/*
 * Checks that StateMachine finds its owner's operations by name, as Begin_, Update_ or End_
 * followed by the state. Gearbox records the calls, and one of its operations changes state from
 * within a change.
 */
namespace HullDown.Tests.Core;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private enum Gear
    {
        Neutral,
        First,
        Second,
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_state_machine_runs_the_operations_named_after_its_states()
    {
        var owner = new Gearbox();
        var machine = owner.Machine = new StateMachine<Gear>(owner);

        machine.Update();
        machine.SetState(Gear.Neutral);
        // Setting Neutral again, even forced, must not run End_Neutral.
        machine.SetState(Gear.Neutral, forceUpdate: true);
        machine.SetState(Gear.First);

        // newState is already First while Neutral ends. Begin_First then switches to Second, so
        // one SetState call runs through two changes, and the outer one must not overwrite the
        // inner one's result.
        Assert.Equal(["idle", "leave neutral for First", "first", "leave first", "second"], owner.Heard);
        Assert.Equal((Gear.First, Gear.Second), (machine.oldState, machine.currentState));
        Assert.Equal("T must be an enumerated type",
            Assert.Throws<ArgumentException>(() => new StateMachine<int>(owner)).Message);
    }

    private sealed class Gearbox
    {
        public readonly List<string> Heard = [];
        public StateMachine<Gear> Machine = null!;

        /// <summary>
        /// Private and reached only by name, so renaming an operation or a Gear value silently
        /// breaks the link.
        /// </summary>
        private void Update_Neutral() => Heard.Add("idle");
        private void End_Neutral() => Heard.Add($"leave neutral for {Machine.newState}");
        private void End_First() => Heard.Add("leave first");
        private void Begin_Second() => Heard.Add("second");

        private void Begin_First()
        {
            Heard.Add("first");
            Machine.SetState(Gear.Second);
        }
    }
}
