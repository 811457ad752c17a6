/*
 * Pays by granting one fixed tank, whatever the chest's amount or position.
 */
namespace OstmereGames.DailyReward;

/// <summary>The daily-reward tank.</summary>
public sealed class IAPReward : ChestReward
{
    protected override void Pay(int amount, Vector3 from) => RewardTank.Grant(nameof(TankType.German_PanzerIV));
}
