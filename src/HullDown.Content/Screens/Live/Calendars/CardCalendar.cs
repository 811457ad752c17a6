/*
 * Builds the daily reward dialog from a list of days, together with the component that opens it.
 * Each day is used twice, as a card to look at and as a reward for the mediator, and both lists
 * keep the order of the days so that they match by position. The last day gets a large card beside
 * a grid of the small ones.
 */
using HullDown.Content.Sounds;
using HullDown.Content.Tables;
using OstmereGames.GamerServices.DailyReward.Model;
using OstmereGames.GamerServices.DailyReward.View;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The dialog with a week of day cards.</summary>
public static class CardCalendar
{
    private const float Gap = 14;

    private static readonly Vector2 Small = new(196, 210);
    /// <summary>
    /// As tall as two small cards and the gap between them, 2 * 210 + 14 = 434, to line up with a
    /// grid of two rows.
    /// </summary>
    private static readonly Vector2 Large = new(340, 2 * Small.Y + Gap);

    /// <summary>
    /// Needs at least one day, since the last card is taken by index. Seven fill the layout
    /// exactly, with six in the three-column grid and one large; more would make the grid taller
    /// than the large card.
    /// </summary>
    public static SceneObject Build(DayRow[] days, out Component opener)
    {
        SceneObject[] cards =
            [.. days.Select((day, index) => Card(day, index == days.Length - 1 ? Large : Small).Named($"Day {index + 1}"))];
        var mediator = new DailyRewardMediator { ResetAfterMaxDays = true, Rewards = [.. days.Select(ToReward)] };
        opener = new DailyRewardShower { DWM = mediator, RewardMenu = LiveFeatures.DailyMenu };

        var dialog = Dialog(
            "Daily Rewards/Daily Rewards Title",
            Row(Gap, Cells(3, Small, Gap, cards[..^1]), cards[^1]),
            Paragraph("Daily Rewards/Explanation", 800).Tinted(Theme.Muted)).Closable(LiveFeatures.DailyMenu);
        // The cards are read back from the finished pieces, so Card must go on adding a DailyCard
        // to each piece it returns.
        var panel = new DailyRewardUI { dailyCards = [.. cards.Select(card => card.Get<DailyCard>()!)] };
        return Modal(LiveFeatures.DailyMenu, dialog.At(Anchor.Centre, 0, -28), panel, mediator);
    }

    /// <summary>
    /// Any kind other than cash or gold becomes Ship1, but only a tank is given a ShipName.
    /// </summary>
    private static RewardModel ToReward(DayRow day) => new()
    {
        Name = Localiser.Get(Shine.TermOf(day.Kind)),
        Amount = day.Amount,
        ShipName = day.Kind == PrizeKind.Tank ? RewardTable.DailyTank : "",
        RewardType = day.Kind switch
        {
            PrizeKind.Cash => RewardType.Money,
            PrizeKind.Gold => RewardType.Gold,
            _ => RewardType.Ship1,
        },
    };

    /// <summary>
    /// Makes the parts for the locked, current and claimed states together and hands them to
    /// DailyCard. The number and prize texts start empty and go with the patterns for their words;
    /// the tank's pattern leaves out the amount.
    /// </summary>
    private static SceneObject Card(DayRow day, Vector2 size)
    {
        bool isTank = day.Kind == PrizeKind.Tank;
        // The height above the centre shared by the rays, the picture and the seal, so that they
        // stay on top of each other.
        float artHeight = isTank ? 30 : 22;
        var claim = Primary("Daily Rewards/Claim", textSize: 22).Sounding(InterfaceSounds.Reward).Sized(size.X - 24, 38);
        var current = Area(
            "Current",
            Area("Light", new Mask(), Shine.Sunburst(Theme.Amber.WithAlpha(0.75f), size.X * 1.7f).At(Anchor.Centre, 0, artHeight))
                .Filling(3),
            Surface(Plates.Frame).Tinted(Theme.Amber).Filling(),
            claim.At(Anchor.Bottom, 0, 10)).Filling();
        var locked = Row(8, Icon(Icons.Lock, 18, Theme.Muted), Caption("Daily Rewards/Locked"))
            .Named("Locked").At(Anchor.Bottom, 0, 18);
        var claimed = Area(
            "Claimed",
            Swatch(Theme.Ink.WithAlpha(0.55f)).Filling(2),
            Shine.Seal(64).At(Anchor.Centre, 0, artHeight),
            Caption("Daily Rewards/Collected").Tinted(Theme.Cash).At(Anchor.Bottom, 0, 18)).Filling();

        // Earlier children lie behind later ones, so the claimed shade comes last to cover the
        // picture. On the day strip, Wide must follow Along, which sets the width to zero against
        // stretched anchors; -10 then leaves 5 units free at each side, or 186 of a small card's
        // 196.
        return Area(
            "Card",
            Shine.Glow(Shine.ColourOf(day.Kind).WithAlpha(isTank ? 0.5f : 0.22f), size.X).At(Anchor.Centre, 0, artHeight / 4),
            current,
            Surface(isTank ? Plates.Red : Plates.Band, Title("", 20).Filling(4).Its(out Text number))
                .Along(Anchor.Top, 34, inset: 5).Wide(-10),
            Shine.Art(Shine.PictureOf(day.Kind, day.Amount), size.X - 8, isTank ? 190 : 86).At(Anchor.Centre, 0, artHeight),
            isTank ? Title("Daily Rewards/Grand Prize", 30).At(Anchor.Bottom, 0, 92) : null,
            Figure("", 26).Outlined().Tinted(Shine.ColourOf(day.Kind)).Sized(size.X - 16, 32)
                .At(Anchor.Bottom, 0, 50).Its(out Text prize),
            locked,
            claimed,
            new DailyCard
            {
                LockedCard = locked, CurrentCard = current, UnlockedCard = claimed,
                CurrentButton = claim.Get<UIButton>()!,
                CloseMenu = LiveFeatures.DailyMenu,
                CardExpression =
                [
                    new() { PageText = number, PageExpression = "{Localise} {CardNumber}" },
                    new() { PageText = prize, PageExpression = isTank ? "{Titel}" : "{Ammount} {Titel}" },
                ],
            }).On(Plates.Card).Sized(size.X, size.Y);
    }
}
