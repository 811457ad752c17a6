namespace OstmereGames.GamerServices.DailyReward.Model;

/// <summary>Where the card calendar stands.</summary>
public interface IDailyRewardModel
{
    /// <summary>The days granted so far in this cycle; the latest card's index is one less.</summary>
    int CurrentDay { get; set; }

    int MaxDays { get; set; }

    /// <summary>The device's local time when the controller last looked.</summary>
    DateTime SecureTime { get; set; }

    /// <summary>
    /// The time of the previous grant as it was loaded. A grant leaves it alone, so a view can tell that one was due.
    /// </summary>
    DateTime LastRewardedTime { get; set; }

    /// <summary>A gap of two whole days restarts the cycle.</summary>
    bool ResetAfterAbscence { get; set; }

    /// <summary>The cycle starts again after its last day.</summary>
    bool ResetAfterMaxDays { get; set; }

    void ClaimReward(int index);

    /// <summary>False for an index that has no card.</summary>
    bool RewardClaimed(int index);

    void Reset();

    void Init();
}
