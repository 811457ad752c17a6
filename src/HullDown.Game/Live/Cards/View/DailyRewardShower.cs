using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.UI;

namespace OstmereGames.GamerServices.DailyReward.View;

/// <summary>Wakes the calendar on its closed menu just long enough to check the date, and opens the menu on a new day.</summary>
public sealed class DailyRewardShower : Component
{
    private const float OpenDelay = 1;

    [MenuName]
    public string RewardMenu = "";
    public required DailyRewardMediator DWM;

    public void AwakePanel()
    {
        var model = DWM.Model;
        if ((model.SecureTime - model.LastRewardedTime).Days > 0 && !model.HasClaimedFirst(model.MaxDays))
            MenuManager.Instance?.OpenMenu(RewardMenu, closeParent: false, saveInHistory: false);
    }

    protected override void OnCreate()
    {
        DWM.Object.Active = true;
        CallAfter(OpenDelay, AwakePanel);
    }

    protected override void OnStart() => DWM.Object.Active = false;
}
