namespace OstmereGames.States.Api;

/// <summary>An ordered list of states with one current state. Nothing runs by itself: the owner executes it.</summary>
public interface IStateMachine
{
    void AddState(IState state);

    void RemoveState(IState state);

    IEnumerator<IState> GetEnumerator();

    int Count();

    IState GetState(int index);

    IState? GetCurrentState();

    IState[] GetAllStates();

    void SwitchState(int index);

    void SwitchState(IState state);

    void ExecuteCurrentState();
}
