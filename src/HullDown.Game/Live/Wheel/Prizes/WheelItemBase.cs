/*
 * Holds what one sector of the wheel shows and weighs, and leaves the payment to subclasses
 * through GetReward. OnCreate remembers the overlay's colour and hides it; PlayWinningEffect then
 * lights the overlay and enlarges the item, and ResetEffect eases both back. The two effects share
 * a pair of tween fields, so starting either one stops the other.
 */
using OstmereGames.Audio;

namespace OstmereGames.SpinTheWheel;

/// <summary>One sector of the wheel: its prize, its chance, and how it lights up when it wins.</summary>
public abstract class WheelItemBase : Component
{
    private const float ResetSeconds = 1;

    /// <summary>The label when there is no <see cref="LocalisedID"/>.</summary>
    public string singleItemName = "";
    public string LocalisedID = "";
    public string multipleItemNames = "";
    public Text? itemNameText;
    /// <summary>
    /// The number of tickets in the draw. Among weights 1, 1 and 2, a weight of 1 wins one time in
    /// four; 0 cannot win unless all the weights are 0.
    /// </summary>
    public uint ChancesOfWinning = 1;
    public Image? Overlay;
    public float OverlayDuration = 1;
    public Ease OverlayEase = Ease.Flash;
    public Image? WinningItem;
    public Ease scaleEase = Ease.OutBounce;
    public float ScaleDuration = 1;
    public float StartScale = 1;
    public float EndScale = 1.2f;
    public AudioClip? WinningSound;

    private Tween? overlayTween;
    private Tween? scaleTween;
    private Colour onColour;

    public virtual string PopupMessage => Caption;

    public virtual string ItemName
    {
        get
        {
            Log.Info(LocalisedID.Length == 0 ? $"LocalisedID is: {LocalisedID}" : "Return localised text");
            return Caption;
        }
    }

    /// <summary>
    /// The label and the popup message both come from here, so a subclass that overrides it changes
    /// both.
    /// </summary>
    protected virtual string Caption => LocalisedID.Length == 0 ? singleItemName : Localiser.Get(LocalisedID, singleItemName);

    public virtual void PlayWinningEffect()
    {
        KillTweens();
        overlayTween = Overlay?.TweenColour(onColour, OverlayDuration).Eased(OverlayEase);
        scaleTween = WinningItem?.Transform.TweenScale(EndScale, ScaleDuration).Eased(scaleEase);
        AudioManager.Instance.PlayOneShot(WinningSound, 1, SoundType.UI, 1);
    }

    public virtual void ResetEffect()
    {
        KillTweens();
        overlayTween = Overlay?.TweenColour(onColour.WithAlpha(0), ResetSeconds);
        scaleTween = WinningItem?.Transform.TweenScale(StartScale, ResetSeconds);
    }

    public abstract void GetReward();

    protected override void OnCreate()
    {
        // The lit colour must be read before the next line makes the overlay transparent, or a win
        // would show nothing.
        onColour = Overlay?.Colour ?? Colour.White;
        Overlay?.Colour = onColour.WithAlpha(0);
        WinningItem?.Transform.LocalScale = new Vector3(StartScale);
        itemNameText?.Value = ItemName;
    }

    private void KillTweens()
    {
        overlayTween?.Kill();
        scaleTween?.Kill();
    }
}
