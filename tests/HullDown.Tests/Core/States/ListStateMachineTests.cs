/*
 * Runs one script of switches against both IStateMachine implementations, the plain one and the
 * component, and compares the calls their states receive. Each Talker writes to the shared `heard`
 * list: "+" on entering, "-" on exiting and the bare name on executing.
 */
using OstmereGames.States.Api;
using OstmereGames.States.Impl;
using ComponentMachine = OstmereGames.States.Impl.Components.StateMachineBase;

namespace HullDown.Tests.Core;

public sealed class ListStateMachineTests
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_exits_before_it_enters_and_a_bad_index_changes_nothing(bool asComponent)
    {
        IStateMachine machine = asComponent ? new ComponentMachine() : new StateMachineBase();
        machine.AddState(new Talker("A", heard));
        machine.AddState(new Talker("B", heard));
        machine.SwitchState(0);
        // Switching to the current state leaves and enters it again.
        machine.SwitchState(0);
        machine.SwitchState(1);
        // Removing the current state does not exit it: no "-B" is heard, and B still executes
        // after the failed switch.
        machine.RemoveState(machine.GetState(1));
        Assert.Throws<ArgumentOutOfRangeException>("index", () => machine.SwitchState(1));
        machine.ExecuteCurrentState();

        Assert.Equal(["+A", "-A", "+A", "-A", "+B", "B"], heard);
    }

    private sealed class Talker(string name, List<string> heard) : StateBase
    {
        public override void Enter() => heard.Add("+" + name);

        public override void Execute() => heard.Add(name);

        public override void Exit() => heard.Add("-" + name);
    }
}
