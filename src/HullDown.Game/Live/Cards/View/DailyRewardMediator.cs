using OstmereGames.GamerServices.DailyReward.Controller;
using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.GamerServices.DailyReward.Service;

namespace OstmereGames.GamerServices.DailyReward.View;

/// <summary>Builds the card calendar round the view on its object, and runs the first check for a new day.</summary>
public sealed class DailyRewardMediator : Component
{
    public bool ResetAfterAbscence;
    public bool ResetAfterMaxDays;
    public RewardModel[] Rewards = [];

    [field: NotCopied]
    public DailyRewardModel Model { get; } = new();

    [field: NotCopied]
    public DailyRewardController? Controller { get; private set; }

    protected override void OnCreate()
    {
        var view = Get<IDailyRewardView>() ?? throw new InvalidOperationException("The calendar needs a view on its object.");
        Controller = new DailyRewardController { Model = Model, View = view, Service = new DailyRewardService() };
        Model.MaxDays = Rewards.Length;
        view.Model = Model;
        view.SetRewards(Rewards);

        // The view also listens while its menu is closed, so that it opens up to date.
        DailyRewardModel.OnRewardClaimed += view.UpdateView;
        Model.Init();
        Controller.Init(Rewards.Length, ResetAfterAbscence, ResetAfterMaxDays);
    }

    protected override void OnDestroy()
    {
        if (Controller is null)
            return;

        DailyRewardModel.OnRewardClaimed -= Controller.View.UpdateView;
        Model.Release();
        Controller.Release();
    }
}
