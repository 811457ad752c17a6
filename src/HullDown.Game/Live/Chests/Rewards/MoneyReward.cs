/*
 * Pays by flying the chest's amount in as cash from its position.
 */
namespace OstmereGames.DailyReward;

/// <summary>A chest of cash.</summary>
public sealed class MoneyReward : ChestReward
{
    protected override void Pay(int amount, Vector3 from) => FlyIn(FeedBackInfo.FeedBackType.Cash, amount, from);
}
