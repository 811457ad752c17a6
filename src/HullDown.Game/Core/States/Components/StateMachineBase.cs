using OstmereGames.States.Api;

namespace OstmereGames.States.Impl.Components;

/// <summary>The list-based state machine as a component.</summary>
public class StateMachineBase : Component, IStateMachine
{
    private readonly List<IState> _states = [];
    private IState? _currentState;

    public virtual void AddState(IState state) => _states.Add(state);

    /// <summary>A removed state that is current stays current until the next switch.</summary>
    public virtual void RemoveState(IState state) => _states.Remove(state);

    public virtual IEnumerator<IState> GetEnumerator() => _states.GetEnumerator();

    public virtual int Count() => _states.Count;

    public virtual IState GetState(int index) => _states[index];

    public virtual IState? GetCurrentState() => _currentState;

    public virtual IState[] GetAllStates() => [.. _states];

    public virtual void ExecuteCurrentState() => _currentState?.Execute();

    public virtual void SwitchState(int index) => SwitchState(GetState(index));

    /// <summary>With no state given, the current one is exited and stays current.</summary>
    public virtual void SwitchState(IState? state)
    {
        _currentState?.Exit();
        if (state is null)
            return;

        _currentState = state;
        state.Enter();
    }
}
