namespace OstmereGames.UI;

/// <summary>A reaction that eases from look to look, on real time so that it also answers in a paused game.</summary>
public abstract class TweenReaction : LookReaction
{
    public float fadeDuration = 0.1f;
    public Ease easetype = Ease.Linear;

    protected void Run(Tween? tween) => tween?.Eased(easetype).Unscaled();
}
