/*
 * Draws one chest in its locked, unlocked or collected look and passes clicks on to its owner. The
 * owner sets ButtonIndex and UnlockDelay before it calls Setstate, because Animate reads both from
 * there. An unlocked chest appears locked at first and plays its unlocking after the delay. A
 * click runs OnClick but leaves the state alone, so the collected look comes only with a later
 * Setstate from the owner.
 */
using OstmereGames.UI;

namespace OstmereGames.DailyReward;

/// <summary>One chest of the calendar on screen.</summary>
public sealed class DailyRewardCollectButton : Component
{
    public const string LockedState = "LockedButtonAnim";
    public const string CollectedState = "CollectedButtonAnim";
    public const string UnlockState = "Unlock";
    public const string ClaimTrigger = "Claim";
    public const string OffsetParameter = "AnimOffset";

    private const float OffsetPerButton = 0.2f;
    private const float GlowAlpha = 0.7f;
    private const float GlowInSeconds = 0.1f;
    private const float GlowOutSeconds = 0.75f;

    /// <summary>The locked look.</summary>
    public SceneObject? close;

    /// <summary>The unlocked look.</summary>
    public SceneObject? open;

    /// <summary>The collected look.</summary>
    public SceneObject? done;
    public Text? CollectedText;
    public Text? ItemNameText;
    public Text? ItemAmountText;
    public Text? DayText;
    public Image? BlackAndWhiteOverlay;
    public Image? LockImage;
    public Image? Glow;
    public Image[] Icons = [];
    public Image? Cross;
    public UIButton[] Buttons = [];
    public SceneObject? ClaimButton;
    public StateAnimator? Animator;
    public Action? OnClick;

    /// <summary>Seconds between being shown as unlocked and playing the unlocking.</summary>
    public float UnlockDelay;
    public int ButtonIndex;

    private RewardState _currentState;
    private Tween? _glowTween;
    private Tween? unlocking;

    /// <summary>Where the reward leaves from.</summary>
    public Vector3 IconPosition => (Icons.FirstOrDefault()?.Transform ?? Transform).Position;

    public void Setstate(RewardState state)
    {
        // A repeated state stops here, so refreshing the row does not restart an animation or a
        // pending unlocking.
        if (state == _currentState)
            return;

        _currentState = state;
        if (close is not null && open is not null && done is not null)
        {
            close.Active = state == RewardState.Locked;
            open.Active = state == RewardState.UnLocked;
            done.Active = state == RewardState.Collected;
        }

        ClaimButton?.Active = state == RewardState.UnLocked;
        Cross?.Object.Active = state == RewardState.Collected;
        Animate(state);
    }

    public void PlayGlowEffect()
    {
        if (Glow is not { } glow)
            return;

        // An earlier glow is stopped first, or its last step would hide the object in the middle
        // of this one.
        _glowTween?.Kill();
        glow.Object.Active = true;
        glow.Colour = Colour.White.WithAlpha(0);
        _glowTween = this.TweenSequence()
            .Then(glow.TweenFade(GlowAlpha, GlowInSeconds))
            .Then(glow.TweenFade(0, GlowOutSeconds))
            .ThenCall(() => glow.Object.Active = false)
            .Unscaled();
    }

    public void SetItemAmountText(string text) => ItemAmountText?.Value = text;

    public void SetName(string text) => ItemNameText?.Value = text;

    /// <summary>The scale is not applied: the layout sizes the icons.</summary>
    public void SetIcon(Sprite? icon, float scale)
    {
        foreach (var image in Icons)
        {
            image.Sprite = icon;
            // A null icon turns the images off instead of leaving them on with no sprite.
            image.Enabled = icon is not null;
            Log.Info($"logo name: {icon?.Name}");
        }
    }

    public void SetDay(int value) => DayText?.Value = $"{Localiser.Get("Daily Rewards/Day Button", "Day")} {value}";

    protected override void OnActivate()
    {
        // Hides a glow object that was left on, unless its tween is still playing.
        Glow?.Object.Active = _glowTween is { IsPlaying: true };
        foreach (var button in Buttons)
            button.onClick.AddListener(OnButtonClick);
    }

    protected override void OnDeactivate()
    {
        foreach (var button in Buttons)
            button.onClick.RemoveListener(OnButtonClick);
        // No chest is shown as None, so after reactivation the next Setstate applies in full even
        // if the chest has not changed.
        _currentState = RewardState.None;
        unlocking?.Kill();
    }

    private void Animate(RewardState state)
    {
        // Drops the unlocking still pending from an earlier state, which would otherwise play over
        // the new one.
        unlocking?.Kill();
        if (Animator is not { } animator)
            return;

        animator.StopPlayback();
        // Each place in the row adds 0.2, so button 3 gets 0.6 and neighbours differ.
        animator.SetFloat(OffsetParameter, ButtonIndex * OffsetPerButton);
        animator.Play(state == RewardState.Collected ? CollectedState : LockedState);
        if (state == RewardState.UnLocked)
            unlocking = this.TweenDelay(UnlockDelay, () => animator.Play(UnlockState)).Unscaled();
    }

    private void OnButtonClick()
    {
        if (_currentState != RewardState.UnLocked || OnClick is null)
            return;

        // The click can come before UnlockDelay is over, and the unlocking must not then play over
        // the claim.
        unlocking?.Kill();
        PlayGlowEffect();
        Animator?.SetTrigger(ClaimTrigger);
        OnClick();
    }
}
