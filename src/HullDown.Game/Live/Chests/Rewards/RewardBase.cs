using OstmereGames.Utility;

namespace OstmereGames.DailyReward;

/// <summary>Something that a chest can hold.</summary>
public abstract class RewardBase : Asset
{
    public string _id = "";

    public virtual string id => _id;

    public virtual float ImageScale => 1;

    public virtual Sprite? Icon => null;

    /// <summary>What the player is told it is.</summary>
    public new virtual string Name => "";

    public abstract bool CanGenerateRewards();

    public abstract GeneratedRewardSaveData GenerateRewards();

    /// <param name="data">The chest.</param>
    /// <param name="UIWorldPos">Where the chest is on screen.</param>
    /// <param name="callBack">Called when the claim has played out.</param>
    public abstract void ClaimReward(GeneratedRewardSaveData data, Vector3 UIWorldPos, Action callBack);

    public virtual string GetItemAmount(GeneratedRewardSaveData data) => UtilityFunctions.ConvertToMoney(data.ItemAmount);

    public virtual Sprite? GetIcon(GeneratedRewardSaveData data) => Icon;

    public virtual string GetName(GeneratedRewardSaveData data) => Name;
}
