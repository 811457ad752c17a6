namespace OstmereGames.States.Api;

/// <summary>One state of a list-based state machine.</summary>
public interface IState
{
    void Enter();

    void Execute();

    void Exit();
}
