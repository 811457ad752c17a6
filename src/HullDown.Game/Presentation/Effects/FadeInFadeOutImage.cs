namespace OstmereGames.Effects;

/// <summary>On activation fades graphics to one colour, then to another, and switches itself off.</summary>
public class FadeInFadeOutImage : Component
{
    public Graphic[] Graphics = [];
    public Colour StartColor = Colour.White;
    public Colour EndColor = Colour.White;
    public Ease StartEase = Ease.OutQuad;
    public Ease EndEase = Ease.OutQuad;
    public float StartFadeDuration = 1;
    public float EndFadeDuration = 1;

    /// <summary>The delay before the first fade.</summary>
    public float StartFade;

    /// <summary>The delay before the second fade.</summary>
    public float EndFade = 1;

    private readonly List<Tween> tweens = [];

    protected override void OnActivate()
    {
        foreach (var graphic in Graphics)
        {
            var fade = graphic.TweenColour(StartColor, StartFadeDuration).Eased(StartEase).After(StartFade);
            tweens.Add(fade.OnComplete(OnStartFadeComplete));
        }
    }

    protected virtual void OnStartFadeComplete()
    {
        foreach (var graphic in Graphics)
        {
            var fade = graphic.TweenColour(EndColor, EndFadeDuration).Eased(EndEase).After(EndFade);
            tweens.Add(fade.OnComplete(() => Object.Active = false));
        }
    }

    protected override void OnDeactivate() => tweens.KillAll();
}
