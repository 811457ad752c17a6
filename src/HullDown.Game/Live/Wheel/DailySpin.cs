/*
 * Turns the wheel on screen to the item that the base class has drawn, then pays it. SpinWheel
 * starts only with a spin in hand and none running; it clears the last result, settles
 * CurrentItem, works out the final angle and passes it to PlaySpinEffect, whose rotation ends in
 * OnSpinWheelComplete. That pays the prize, shows its message and calls ItemClaimed, which takes
 * off the spin. The tweens of the wheel and its image go into wheeltween, so that ClearPrize can
 * stop them together before a new spin or on deactivation.
 */
using OstmereGames.Effects;
using OstmereGames.ShaderFx;
using OstmereGames.UI;

namespace OstmereGames.SpinTheWheel;

/// <summary>The prize wheel on screen: it spins to the prize that was drawn, pays it and uses up the spin.</summary>
public class DailySpin : SpinTheWheelBase
{
    private const string MissingWheel = "Wheel GameObject is missing";
    private const float FullTurn = 360;
    private const float OverdriveSeconds = 0.7f;
    private const float SettleSeconds = 1;

    /// <summary>Spin to <see cref="CurrentItem"/> instead of drawing.</summary>
    public bool DebugWheel;
    /// <summary>
    /// An index into WheelItems. Each spin overwrites it with the drawn item unless DebugWheel is
    /// set, in which case it must already be in range.
    /// </summary>
    public int CurrentItem;
    public Ease EaseType = Ease.OutQuad;

    /// <summary>The full turns of one spin.</summary>
    public int totalSpins = 60;
    public float duration;
    public Ease ScaleEase = Ease.OutQuad;
    public float StartScale = 0.9f;

    /// <summary>When the wheel swells into overdrive.</summary>
    public float StartScaleDelay;
    public float EndScale = 1.3f;

    /// <summary>When it leaves overdrive again.</summary>
    public float EndScaleDelay;
    public Colour OverdriverColor = Colour.White;
    public SceneObject? Wheel;
    public required Image WheelImage;
    public required UIButton Button;
    public required SceneObject SpinEffect;
    public required WaveFx WaveFx;
    public required TextShakeEffect TextShakeEffect;
    public Text? SpinCounterText;
    public AudioClip? StartWheelSound;
    public AudioClip? CompleteSound;
    public WiredEvent SpinWheelStarted = new();
    public WiredEvent SpinWheelComplete = new();

    private readonly List<Tween> wheeltween = [];
    private AudioSource? audioSource;

    public bool IsSpinning { get; private set; }

    /// <summary>The spins made since the wheel was created.</summary>
    public int spinCounter { get; private set; }

    /// <summary>Item i is under the pointer while the wheel's roll is between i and i + 1 times this.</summary>
    public float ItemAngle => FullTurn / WheelItems.Length;

    private bool CanSpin => SpinCount > 0 && !IsSpinning;

    /// <summary>
    /// The base class tells its listeners and saves before the counter and button are refreshed
    /// from the new count.
    /// </summary>
    public override void SpinChanged()
    {
        base.SpinChanged();
        SpinCounterText?.Value = $"{SpinCount}";
        Button.Interactable = CanSpin;
    }

    public virtual void SpinWheel()
    {
        if (Wheel is null)
            Log.Warning(MissingWheel);
        if (Wheel is null || !CanSpin)
            return;

        IsSpinning = true;
        Button.Interactable = false;
        ClearPrize();
        if (!DebugWheel)
            CurrentItem = GetGenerateItem();

        // A random point within the item's sector, less whole turns that do not alter where the
        // wheel stops. With 8 items a sector is 45 degrees, so item 3 lies between 135 and 180;
        // taking off 60 turns, or 21600 degrees, gives a target from -21465 to -21420.
        PlaySpinEffect(Chance.Range(0, ItemAngle) + ItemAngle * CurrentItem - totalSpins * FullTurn);
        WaveFx.Fade(1, 100);
        WaveFx.FadeAlpha(1, 5).After(2);
        audioSource?.Play();
        SpinWheelStarted.Raise();
        spinCounter++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.onClick.AddListener(SpinWheel);
        audioSource = Get<AudioSource>();
        audioSource?.Clip = StartWheelSound;
        if (Wheel is null)
            Log.Error(MissingWheel);

        Wheel?.Transform.LocalScale = new Vector3(StartScale);
        Wheel?.Transform.LocalEulerAngles = Roll(Chance.Range(2, 358));
        SpinEffect.Active = false;
        TextShakeEffect.Object.Active = false;
    }

    /// <summary>
    /// The count may have changed while the wheel was inactive, so the text and button are brought
    /// up to date here.
    /// </summary>
    protected override void OnActivate() => SpinChanged();

    protected override void OnDeactivate()
    {
        // Reset comes first, so listeners to the event find the wheel no longer spinning. The
        // event is raised on each deactivation, even if no spin was under way.
        Reset();
        SpinWheelComplete.Raise();
    }

    protected virtual void PlaySpinEffect(float wheelAngle)
    {
        if (Wheel?.Transform is not { } wheel)
            return;

        wheel.LocalScale = new Vector3(StartScale);
        wheeltween.Add(wheel.TweenLocalSpin(Roll(wheelAngle), duration).Eased(EaseType).OnComplete(OnSpinWheelComplete));
        // Both delays count from the start of the spin. EndScaleDelay should exceed
        // StartScaleDelay by at least 0.7 seconds, or the swell and the return will overlap and
        // pull the scale two ways.
        Shift(StartScaleDelay, EndScale, OverdriverColor, overdrive: true);
        Shift(EndScaleDelay, StartScale, Colour.White, overdrive: false);

        void Shift(float delay, float scale, Colour colour, bool overdrive)
        {
            wheeltween.Add(wheel.TweenScale(scale, OverdriveSeconds).After(delay).Eased(ScaleEase));
            wheeltween.Add(WheelImage.TweenColour(colour, OverdriveSeconds)
                .After(delay)
                .Eased(ScaleEase)
                .OnStart(() => OnSpinOverDriveEffect(overdrive)));
        }
    }

    protected virtual void OnSpinOverDriveEffect(bool active)
    {
        SpinEffect.Active = active;
        if (active)
        {
            WaveFx.TweenScale(0.2f, 1);
            return;
        }

        WaveFx.TweenScale(0, 2);
        WaveFx.Fade(WaveFx.DefaultBackground.A, 500);
        WaveFx.FadeAlpha(0, 2).After(1);
    }

    protected virtual void OnSpinWheelComplete()
    {
        var prize = WheelItems[CurrentItem];
        prize.PlayWinningEffect();
        // Paying comes before the spin is taken off, so a free-spin prize adds to a count that
        // still includes this one: with 1 spin left and 3 paid, the count goes to 4 and then to 3.
        prize.GetReward();
        // Eases the wheel from its random stopping point to the middle of the sector, after a
        // pause of one second. Item 3 of 8 settles at 45 * 3.5 = 157.5 degrees.
        if (Wheel?.Transform is { } wheel)
            wheeltween.Add(wheel.TweenLocalRoll(ItemAngle * (CurrentItem + 0.5f), SettleSeconds).After(SettleSeconds));

        TextShakeEffect.Object.Active = true;
        TextShakeEffect.SetTextValue(prize.PopupMessage);
        // This must be cleared before ItemClaimed, which leads to SpinChanged and so to CanSpin.
        // The other way round, the button would stay disabled with spins still in hand.
        IsSpinning = false;
        ItemClaimed(CurrentItem);
        SpinWheelComplete.Raise();
    }

    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>A spin that is broken off this way pays nothing and costs nothing.</summary>
    private void Reset()
    {
        // CanSpin is read further down to set the button, so the flag has to be cleared before
        // that.
        IsSpinning = false;
        ClearPrize();
        SpinEffect.Active = false;
        audioSource?.Stop();
        Wheel?.Transform.LocalScale = new Vector3(StartScale);
        WheelImage.Colour = Colour.White;
        Button.Interactable = CanSpin;
        WaveFx.Reset();
    }

    private void ClearPrize()
    {
        // The last spin may still be settling, which would fight a new one.
        wheeltween.KillAll();
        TextShakeEffect.Object.Active = false;
        foreach (var item in WheelItems)
            item.ResetEffect();
    }
}
