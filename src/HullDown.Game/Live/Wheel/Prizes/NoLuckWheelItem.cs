using OstmereGames.SpinTheWheel;

namespace Scrapmoor.SpinTheWheelMiniGame;

/// <summary>A sector that pays nothing.</summary>
public sealed class NoLuckWheelItem : WheelItemBase
{
    public override void GetReward()
    {
    }
}
