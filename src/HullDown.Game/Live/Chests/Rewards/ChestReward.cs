using OstmereGames.Tools;
using static HullDown.Garage.FeedBackInfo;

namespace OstmereGames.DailyReward;

/// <summary>What the game's three kinds of reward share: a name, an icon, a random amount and a claim of one second.</summary>
public abstract class ChestReward : RewardBase
{
    private const float ClaimSeconds = 1;

    /// <summary>A localisation term.</summary>
    public string _name = "Daily Rewards/Daily Rewards Title";
    public Sprite? _icon;

    /// <summary>The upper end is excluded, unless it is the lower end too.</summary>
    public MinMaxInt AmountMinMax = new();

    /// <summary>The worth of one of it.</summary>
    public float RewardPriority;

    public override float ImageScale => 0.6f;

    public override Sprite? Icon => _icon;

    public override string Name => Localiser.Get(_name);

    public override bool CanGenerateRewards() => true;

    public override GeneratedRewardSaveData GenerateRewards()
    {
        int amount = AmountMinMax.Max > AmountMinMax.Min ? Chance.Range(AmountMinMax.Min, AmountMinMax.Max) : AmountMinMax.Min;
        return new GeneratedRewardSaveData { id = id, ItemAmount = amount, RewardPriority = amount * RewardPriority };
    }

    public override void ClaimReward(GeneratedRewardSaveData data, Vector3 UIWorldPos, Action callBack)
    {
        Pay(data.ItemAmount, UIWorldPos);
        Tweens.DelayedCall(ClaimSeconds, callBack).Unscaled();
    }

    protected static void FlyIn(FeedBackType type, int amount, Vector3 from) => FeedBackManager.spawnFeedback(new FeedBackInfo()
        .setType(type)
        .setAmount(ulong.CreateSaturating(amount))
        .setStartPosition(from)
        .setSpeed(40)
        .setSpread(0)
        .setCurveLeft()
        .setCurveOffsetX(5)
        .setCurveOffsetY(3)
        .setLimitFeedback(true)
        .setLimitAmount(20)
        .setTimeBetweenDeploy(0.1f));

    protected abstract void Pay(int amount, Vector3 from);
}
