namespace OstmereGames.MoreGames;

/// <summary>Shrinks its object and lets it grow back, as for a press.</summary>
public sealed class TweenScale : Component
{
    /// <summary>In seconds.</summary>
    public float Speed = 1;
    public float ScaleFactor = 0.8f;
    public Ease Easing = Ease.OutQuad;

    private Tween? scaling;

    public void Scale() => ScaleTo(ScaleFactor);

    public void ScaleBack() => ScaleTo(1);

    private void ScaleTo(float scale)
    {
        scaling?.Kill();
        scaling = Transform.TweenScale(scale, Speed).Eased(Easing);
    }
}
