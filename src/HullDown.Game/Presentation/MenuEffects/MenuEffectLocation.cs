namespace OstmereGames.UI;

/// <summary>Slides its object to a place for each state, on real time so that it also moves in a paused game.</summary>
public class MenuEffectLocation : MenuEffectTransform
{
    private Tween? tweener;

    protected override void IniEffect()
    {
        base.IniEffect();
        if (!CloseEffect.enable)
            return;

        if (CloseEffect.CoordinateType == CoordinateType.World)
            myTransform.Position = CloseEffect.Coordinate;
        else
            myTransform.LocalPosition = CloseEffect.Coordinate;
    }

    protected override void PlayEffect(TransformEffect transformEffect)
    {
        // No finish is reported for a movement that is switched off, so the menu must not wait for one.
        waitforEffectToFinish = transformEffect is { enable: true, WaitToFinish: true };
        if (!transformEffect.enable)
            return;

        SetActiveState(transformEffect.BeginState);
        tweener?.Kill();
        tweener = transformEffect.CoordinateType == CoordinateType.World
            ? myTransform.TweenPosition(transformEffect.Coordinate, transformEffect.Duration)
            : myTransform.TweenLocalPosition(transformEffect.Coordinate, transformEffect.Duration);
        tweener.Eased(transformEffect.Ease).After(transformEffect.Delay).Unscaled();
        tweener.OnComplete(() => TransformEffectFinish(transformEffect));
    }
}
