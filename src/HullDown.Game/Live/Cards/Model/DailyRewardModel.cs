using OstmereGames.Serialize;

namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>The card calendar's day counter, and its saved record of the cards that have been claimed.</summary>
public sealed class DailyRewardModel : IDailyRewardModel
{
    private const string SavedEntry = "claimedRewards";

    private bool[] claimedRewards = [];

    /// <summary>Raised, for every calendar, when the claimed cards have been loaded or changed.</summary>
    public static event Action? OnRewardClaimed;

    public int CurrentDay { get; set; }

    public int MaxDays { get; set; }

    public DateTime SecureTime { get; set; }

    public DateTime LastRewardedTime { get; set; }

    public bool ResetAfterAbscence { get; set; }

    public bool ResetAfterMaxDays { get; set; }

    public void Init()
    {
        OnRewardClaimed += UpdateRewards;
        UpdateRewards();
        OnRewardClaimed?.Invoke();
    }

    public void Release() => OnRewardClaimed -= UpdateRewards;

    public void ClaimReward(int index)
    {
        Array.Resize(ref claimedRewards, MaxDays);
        if (index >= 0 && index < claimedRewards.Length)
            claimedRewards[index] = true;
        SaveClaims();
    }

    public bool RewardClaimed(int index) => claimedRewards.ElementAtOrDefault(index);

    /// <summary>Starts a cycle: no day granted, and no card claimed.</summary>
    public void Reset()
    {
        CurrentDay = 0;
        LastRewardedTime = DateTime.MinValue;
        claimedRewards = new bool[MaxDays];
        SaveClaims();
    }

    private void SaveClaims()
    {
        SecurePlayerPrefs.SetString(SavedEntry, SerializeToString.XmlSerializeToString(claimedRewards));
        EncipheredPreferences.Save();
        OnRewardClaimed?.Invoke();
    }

    private void UpdateRewards() =>
        claimedRewards = SerializeToString.XmlDeserializeFromString<bool[]>(SecurePlayerPrefs.GetString(SavedEntry))
            ?? new bool[MaxDays];
}
