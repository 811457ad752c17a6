using OstmereGames.States.Api;

namespace OstmereGames.States.Impl;

/// <summary>A state that does nothing; a subclass overrides what it needs.</summary>
public class StateBase : IState
{
    public virtual void Enter()
    {
    }

    public virtual void Execute()
    {
    }

    public virtual void Exit()
    {
    }
}
