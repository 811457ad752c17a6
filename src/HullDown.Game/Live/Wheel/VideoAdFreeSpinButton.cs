using OstmereGames.UI;

namespace OstmereGames.SpinTheWheel;

/// <summary>Makes its button pay one spin for a rewarded video.</summary>
public class VideoAdFreeSpinButton : Component
{
    public required SpinTheWheelBase SpinTheWheelObject;

    public virtual void OnClick() => AdvertBridge.ShowRewardedVideo(() => SpinTheWheelObject.AddSpins(1), this);

    protected override void OnCreate() => Get<UIButton>()?.onClick.AddListener(OnClick);
}
