/*
 * Runs the card calendar's clock: it loads the saved day, decides whether another is due, and
 * grants and saves it. Init settles RewardAvailable once, and Refresh, which also follows each
 * time check, looks for a new day only if that was true. IsNewDay holds the rules, and can itself
 * restart the cycle. Init subscribes to the time events, so Release has to be called when the
 * calendar goes.
 */
using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.GamerServices.DailyReward.Service;
using OstmereGames.GamerServices.DailyReward.View;
using OstmereGames.TimeTools;

namespace OstmereGames.GamerServices.DailyReward.Controller;

/// <summary>Grants the next day card once 24 hours have passed since the last.</summary>
public sealed class DailyRewardController : IDailyRewardController
{
    /// <summary>Logs why each check went as it did.</summary>
    public bool DEBUG;

    /// <summary>Unlike the model's time this moves with each grant, so that no later check grants the same day again.</summary>
    private DateTime latestGrant;

    public event Action<bool>? OnRewardedResult;

    public event Action<int>? OnRewarded;

    public required IDailyRewardModel Model { get; set; }

    public required IDailyRewardView View { get; set; }

    public required IDailyRewardService Service { get; set; }

    public bool RewardAvailable { get; set; }

    public void Init(int maxDays, bool resetAfterAbscence, bool resetAfterMaxDays)
    {
        // The limits and the time have to be set before Load, which checks the saved day against
        // MaxDays and may save SecureTime as the start of a wait.
        Model.MaxDays = maxDays;
        Model.ResetAfterAbscence = resetAfterAbscence;
        Model.ResetAfterMaxDays = resetAfterMaxDays;
        Model.SecureTime = Service.GetSecureTime();
        Load();

        RewardAvailable = IsNewDay();
        Refresh();
        View.ClaimReward += Model.ClaimReward;
        TimeEvents.OnCheckResult += OnTimeCheck;
    }

    public void Release() => TimeEvents.OnCheckResult -= OnTimeCheck;

    public void CheckForReward()
    {
        bool isNewDay = IsNewDay();
        OnRewardedResult?.Invoke(isNewDay);
        if (!isNewDay)
            return;

        // IsNewDay lets a full cycle through only when it may restart, so with seven days, day 7
        // goes to 0 here and then to 1.
        if (Model.CurrentDay >= Model.MaxDays)
            Model.Reset();
        Model.CurrentDay++;
        Save();
        OnRewarded?.Invoke(Model.CurrentDay);
    }

    private void Load()
    {
        Model.CurrentDay = Service.LoadCurrentDay();
        latestGrant = Model.LastRewardedTime = Service.LoadLastRewardedDay();
        if (Model.CurrentDay <= 0 || Model.CurrentDay > Model.MaxDays)
        {
            Model.Reset();
        }
        else if (latestGrant == DateTime.MinValue || SavedDates.IsTooFarAhead(latestGrant.Ticks, Model.SecureTime))
        {
            // With no usable date the next day would never come, so the wait starts now.
            Model.LastRewardedTime = Model.SecureTime;
            Save();
        }
    }

    private bool IsNewDay()
    {
        if (Model.CurrentDay == 0)
            return Answer(true, "no day has been granted yet");

        // Only whole days count: 47 hours give 1 and grant a day, while 48 give 2 and, with
        // ResetAfterAbscence, restart the cycle. That check still answers false, but the next
        // finds day 0 and answers true.
        int days = (Model.SecureTime - latestGrant).Days;
        Log.Info($"Days since the last daily reward: {days}");
        if (Model.ResetAfterAbscence && days > 1)
        {
            Model.Reset();
            Save();
            return Answer(false, "the player was away, and the cycle restarts");
        }

        if (Model.CurrentDay >= Model.MaxDays && !(Model.ResetAfterMaxDays && Model.HasClaimedFirst(Model.MaxDays)))
            return Answer(false, "the cycle has ended, or waits for its cards to be claimed");
        return Answer(days >= 1, "a day is 24 hours");
    }

    private bool Answer(bool isNewDay, string reason)
    {
        if (DEBUG)
            Log.Info($"New day: {isNewDay} ({reason})");
        return isNewDay;
    }

    /// <summary>
    /// Also called without a grant, when a wait or a cycle starts anew, so the saved time is where
    /// the 24 hours begin.
    /// </summary>
    private void Save()
    {
        latestGrant = Model.SecureTime;
        Service.SaveCurrentDay(Model.CurrentDay);
        Service.SaveLastRewardedDay(latestGrant);
    }

    private void OnTimeCheck(HourCheckResult result)
    {
        Model.SecureTime = Service.GetSecureTime();
        Refresh();
    }

    private void Refresh()
    {
        View.UpdateView();
        if (!RewardAvailable)
            return;

        // The grant comes before ShowAvailable, so that the view draws the new day's card as
        // waiting.
        CheckForReward();
        View.ShowAvailable();
    }
}
