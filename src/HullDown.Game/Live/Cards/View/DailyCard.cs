/*
 * Draws one day card and passes on its click. The panel fills in the texts, the model and the
 * state, and listens to OnClick to claim and pay. After each click the card asks the model whether
 * every granted day is claimed, and if so closes the menu after a delay.
 */
using OstmereGames.GamerServices.DailyReward;
using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.Utility;

namespace OstmereGames.UI;

/// <summary>One day of the card calendar, with its three faces and its claim button.</summary>
public class DailyCard : Component
{
    public string Titel = "";
    public int CardNumber;
    public int Ammount;
    public IDailyRewardModel? Model;

    /// <summary>Closed a little after the last waiting card has been claimed.</summary>
    [MenuName]
    public string CloseMenu = "";
    public required SceneObject UnlockedCard;
    public required SceneObject CurrentCard;
    public required SceneObject LockedCard;
    public required UIButton CurrentButton;

    /// <summary>Texts in which "{Titel}", "{CardNumber}", "{Ammount}" and "{Localise}" are filled in.</summary>
    public PageExpressionInfo?[] CardExpression = [];
    public float DelayedCloseMenu = 2;
    public WiredEvent OnClick = new();

    private Tween? closing;

    public virtual void ButtonClick()
    {
        // Raised first, because the listener claims the card and the check below has to see that
        // claim. On day 3, one unclaimed card among the first three keeps the menu open.
        OnClick.Raise();
        if (Model is null || !Model.HasClaimedFirst(Model.CurrentDay))
            return;

        closing?.Kill();
        closing = this.TweenDelay(DelayedCloseMenu, () => MenuManager.Instance?.CloseMenu(CloseMenu)).Unscaled();
    }

    public virtual void SetPageText(PageExpressionInfo? info) => info?.PageText?.Value = info.PageExpression
        .Replace("{Titel}", Titel)
        .Replace("{CardNumber}", $"{CardNumber}")
        .Replace("{Ammount}", UtilityFunctions.ConvertToMoney(Ammount))
        .Replace("{Localise}", Localiser.Get("Daily Rewards/Day Button", "Day"));

    public virtual void SetPageText()
    {
        foreach (var info in CardExpression)
            SetPageText(info);
    }

    public virtual void SetButtonState(RewardState state)
    {
        if (!Enum.IsDefined(state))
            return;

        LockedCard.Active = state == RewardState.Locked;
        UnlockedCard.Active = state == RewardState.Unlocked;
        CurrentCard.Active = state == RewardState.Current;
    }

    protected override void OnActivate()
    {
        // Cleared first, so that a repeated activation can't make one click count twice. This
        // drops other listeners on the button too, so they belong on OnClick.
        CurrentButton.onClick.RemoveAllListeners();
        CurrentButton.onClick.AddListener(ButtonClick);
    }

    protected override void OnDeactivate()
    {
        CurrentButton.onClick.RemoveAllListeners();
        // Otherwise the delayed call could still close the menu after the card has gone inactive.
        closing?.Kill();
    }
}
