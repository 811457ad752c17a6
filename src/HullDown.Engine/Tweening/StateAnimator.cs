namespace HullDown.Engine.Tweening;

/// <summary>An animation that rules drive by name, without knowing what it looks like. Content supplies the states.</summary>
public abstract class StateAnimator : Component
{
    /// <summary>Plays a state from its start.</summary>
    public abstract void Play(string state);

    public abstract void SetTrigger(string trigger);

    public abstract void SetFloat(string parameter, float value);

    public abstract void StopPlayback();
}
