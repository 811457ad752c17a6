/*
 * Runs two scale tweens in a row on Object. Activation resets the scale and starts the first; its
 * completion starts the second, which waits out EndScaleDelay. Deactivation kills both. With the
 * default times this takes 0 + 1 + 5 + 1 = 7 seconds.
 */
namespace OstmereGames.Effects;

/// <summary>On activation scales an object in, holds it, scales it out and switches itself off.</summary>
public class ScaleInScaleOutObject : Component
{
    /// <summary>What is scaled. The component's own scene object is <c>Transform.Object</c>.</summary>
    public new required Transform Object;
    public Ease StartEase = Ease.OutQuad;
    public Ease EndEase = Ease.OutQuad;
    public float ResetScale;
    public float StartScaleDuration = 1;
    public float EndDuration = 1;
    public float StartScale = 1;
    public float EndScale = 1;
    public float EndScaleDelay = 5;
    public float StartScaleDelay;
    public bool disableOnComplete = true;

    private readonly List<Tween> tweens = [];

    protected override void OnActivate()
    {
        // Each activation starts from ResetScale, wherever an interrupted run left the object.
        Object.LocalScale = new Vector3(ResetScale);
        var scaleIn = Object.TweenScale(StartScale, StartScaleDuration).Eased(StartEase).After(StartScaleDelay);
        tweens.Add(scaleIn.OnComplete(OnStartScaleComplete));
    }

    protected virtual void OnStartScaleComplete()
    {
        var scaleOut = Object.TweenScale(EndScale, EndDuration).Eased(EndEase).After(EndScaleDelay);
        // Otherwise the object stays active at EndScale.
        if (disableOnComplete)
            scaleOut.OnComplete(() => Transform.Object.Active = false);
        // Kept so that OnDeactivate can also stop this second stage.
        tweens.Add(scaleOut);
    }

    protected override void OnDeactivate() => tweens.KillAll();
}
