/*
 * Pays by flying the chest's amount in as gold from its position.
 */
namespace OstmereGames.DailyReward;

/// <summary>A chest of gold.</summary>
public sealed class GoldReward : ChestReward
{
    protected override void Pay(int amount, Vector3 from) => FlyIn(FeedBackInfo.FeedBackType.Gold, amount, from);
}
