/*
 * Poses a crate, its padlock, rays and prize from the name of a state and the real time since it
 * began. Play stores both, and OnFrame turns them into two amounts from 0 to 1, opened and gone,
 * from which it works out the whole pose afresh.
 */
using HullDown.Content.Pictures;
using static OstmereGames.DailyReward.DailyRewardCollectButton;

namespace HullDown.Content.Screens;

/// <summary>A crate's small play: the prize hovers, the padlock bursts, the lid flies open, and the prize leaps out.</summary>
public sealed class ChestAnimator : StateAnimator
{
    private const float OpenSeconds = 0.45f;
    private const float LeapSeconds = 0.7f;

    public required Image Crate;
    public required Image Prize;
    public required Transform Padlock;
    public required Transform Rays;

    private string state = LockedState;
    private float since;
    private float phase;
    /// <summary>
    /// Read from the layout on the first frame, before the hovering moves the prize.
    /// </summary>
    private float? restingHeight;

    public override void Play(string state)
    {
        this.state = state;
        since = Time.RealNow;
        // Poses at once, so the old state isn't shown for another frame.
        OnFrame();
    }

    public override void SetTrigger(string trigger) => Play(trigger);

    /// <summary>
    /// Takes the value in whole turns, so 0.5 puts the hovering half a cycle out of step.
    /// </summary>
    public override void SetFloat(string parameter, float value) => phase = value * MathF.Tau;

    public override void StopPlayback() => Play(LockedState);

    protected override void OnFrame()
    {
        float age = Time.RealNow - since;
        // Any other state counts as fully open.
        float opened = state switch { LockedState => 0, UnlockState => Math.Min(age / OpenSeconds, 1), _ => 1 };
        float gone = state switch { CollectedState => 1, ClaimTrigger => Math.Min(age / LeapSeconds, 1), _ => 0 };

        Crate.Sprite = opened > 0.2f ? RewardArt.OpenCrate : RewardArt.ClosedCrate;
        Crate.Transform.LocalScale = new Vector3(1 + 0.14f * MathF.Sin(opened * MathF.PI));
        // Doubled, so the padlock has shrunk to nothing at half open, 0.225 seconds in.
        Padlock.LocalScale = new Vector3(1 - Ease.InBack.Evaluate(opened * 2));
        Rays.LocalScale = new Vector3(Ease.OutCubic.Evaluate(opened) * (1 - gone));

        var prize = Prize.RectTransform;
        restingHeight ??= prize.AnchoredPosition.Y;
        prize.AnchoredPosition = new Vector2(0, restingHeight.Value + (2 + 3 * opened) * MathF.Sin(Time.RealNow * 2.2f + phase));
        prize.LocalScale = new Vector3(1 + 0.3f * Ease.OutCubic.Evaluate(gone));
        Prize.Colour = Colour.White.WithAlpha(1 - gone * gone);
    }
}
