/*
 * Maps the menu's open, close and disable calls to three TransformEffect settings and hands the
 * matching one to PlayEffect, which is empty here. An override that moves something sets
 * waitforEffectToFinish for the movement it starts and calls TransformEffectFinish at its end.
 */
namespace OstmereGames.UI;

/// <summary>A transition with one movement for each of the menu's states.</summary>
public abstract class MenuEffectTransform : MenuEffectBase
{
    /// <summary>
    /// An opened object has to stay active, so FinishState is None here instead of the default
    /// Disable.
    /// </summary>
    public TransformEffect OpenEffect = new(ActiveState.None);
    public TransformEffect DisableEffect = new();
    public TransformEffect CloseEffect = new();

    protected bool waitforEffectToFinish;

    public override bool WaitforEffectToFinish => waitforEffectToFinish;

    public override void MenuOpen() => PlayEffect(OpenEffect);

    public override void MenuClose() => PlayEffect(CloseEffect);

    public override void MenuDisable() => PlayEffect(DisableEffect);

    protected virtual void PlayEffect(TransformEffect transformEffect)
    {
    }

    protected virtual void TransformEffectFinish(TransformEffect effect)
    {
        // The active flag is set before the event goes out, so listeners find the object in its
        // final state.
        SetActiveState(effect.FinishState);
        EffectFinish();
    }

    /// <summary>One movement, and what becomes of the object before and after it.</summary>
    public sealed class TransformEffect(ActiveState finishState = ActiveState.Disable)
    {
        public bool enable = true;
        public Ease Ease = Ease.Linear;
        public float Delay;
        public float Duration = 1;
        public bool WaitToFinish;
        public ActiveState BeginState = ActiveState.Enable;
        public ActiveState FinishState = finishState;
        public CoordinateType CoordinateType;
        /// <summary>
        /// In CloseEffect this is also where MenuEffectLocation puts the object on creation, if
        /// that effect is enabled.
        /// </summary>
        public Vector3 Coordinate;
    }
}
