using OstmereGames.States.Api;

namespace OstmereGames.States.Impl.Components;

/// <summary>A state that sits on a scene object; a subclass overrides what it needs.</summary>
public class StateBase : Component, IState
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
