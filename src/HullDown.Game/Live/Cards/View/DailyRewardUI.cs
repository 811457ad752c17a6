/*
 * Links the day cards to the calendar's model and the player's account. SetRewards fills the cards
 * and wires their clicks, UpdateView derives each face from the model, and OnClick claims a
 * waiting card and then pays its reward.
 */
using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.UI;

namespace OstmereGames.GamerServices.DailyReward.View;

/// <summary>The panel of day cards: it gives each its face, and pays the one that is claimed.</summary>
public sealed class DailyRewardUI : Component, IDailyRewardView
{
    /// <summary>At least one for each reward.</summary>
    public DailyCard[] dailyCards = [];

    /// <summary>Never raised: the panel claims through the model.</summary>
    public event Action<int>? ClaimReward { add { } remove { } }

    public IDailyRewardModel? Model { get; set; }

    public void SetRewards(RewardModel[] rewards)
    {
        foreach (var (index, reward) in rewards.Index())
        {
            // Throws when there are fewer cards than rewards.
            var card = dailyCards[index];
            card.CardNumber = index + 1;
            card.Titel = reward.Name;
            card.Ammount = reward.Amount;
            card.SetPageText();
            card.OnClick.AddListener(() => OnClick(index, reward));
        }
    }

    public void UpdateView()
    {
        if (Model is null)
            return;

        foreach (var (index, card) in dailyCards.Index())
        {
            card.Model = Model;
            // With three days granted and only the first claimed, card 0 is Unlocked, 1 and 2 are
            // Current, and the rest are Locked.
            card.SetButtonState(
                Model.RewardClaimed(index)
                    ? RewardState.Unlocked
                    : Model.IsWaiting(index) ? RewardState.Current : RewardState.Locked);
        }
    }

    public void ShowAvailable() => UpdateView();

    public void OnClick(int index, RewardModel reward)
    {
        if (Model is null || !Model.IsWaiting(index))
            return;

        // Claimed before it is paid, so that another click finds the card no longer waiting and
        // pays nothing.
        Model.ClaimReward(index);
        switch (reward.RewardType)
        {
            case RewardType.Money:
                Account.Instance.SoftCurrency += reward.Amount;
                break;
            case RewardType.Gold:
                Account.Instance.HardCurrency += reward.Amount;
                break;
            case RewardType.Ship1:
                FreeShip1(reward.ShipName);
                break;
        }
    }

    public void FreeShip1(string ShipName) => RewardTank.Grant(ShipName);
}
