/*
 * Builds the daily reward page as a scrolling row of crates with the final crate fixed beside it,
 * and the component that opens it. Build makes only the final tile itself; the row starts empty,
 * and DailyRewardsUI receives it as the spawn parent along with a template that makes ordinary
 * tiles. Rewards turns the table's rows into the reward data, and Tile gives each crate its
 * ChestAnimator and DailyRewardCollectButton.
 */
using HullDown.Content.Pictures;
using HullDown.Content.Sounds;
using HullDown.Content.Tables;
using OstmereGames.DailyReward;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The page with the row of supply crates.</summary>
public static class ChestCalendar
{
    private const float TileHeight = 440;
    private const float TileWidth = 168;
    private const float FinalWidth = 320;
    private const float Gap = 12;

    /// <summary>A gold bar is worth this much cash, when random chests are put in order.</summary>
    private const float CashPerGold = 100;

    public static SceneObject Build(RewardTable table, out Component opener)
    {
        var row = Row(Gap).Padded(new Insets(8, 12));
        // Five tiles with their gaps take 5 * 180 = 900 units. The extra 28 in height hold the
        // row's padding of 12 above and below and the scroll bar's 4.
        var window = Scrolling(Axis.Horizontal, row).Its(out ScrollView scroll).Sized(5 * (TileWidth + Gap) + 6, TileHeight + 28);
        var countDown = Row(10, Icon(Icons.Clock, 26, Theme.Amber), Figure("", 26).Its(out Text days))
            .Named("Count Down").Padded(new Insets(20, 10)).On(Plates.Glass);
        // The width of 1228 is that of the row of chests beneath: 906 for the window, 2 for the
        // gap and 320 for the final tile. Change them together.
        var heading = Area(
            "Heading",
            Title("Daily Rewards/Lead", 30).Tinted(Theme.Amber).At(Anchor.TopLeft, 8),
            Paragraph("Daily Rewards/Explanation", 800).Aligned(Anchor.Left).At(Anchor.BottomLeft, 8),
            countDown.At(Anchor.Right)).Sized(1228, 64);
        var chests = Row(2, window, Tile(FinalWidth, isFinal: true).Its(out DailyRewardCollectButton final));

        var calendar = new DailyRewardsUI
        {
            DailyRewardsData = new DailyRewardsData
            {
                Days = Rewards("Day", table.Chests),
                RandomRewards = Rewards("Pool", table.RandomChests),
            },
            CollectButtonPrefab = new Template("Chest", () => Tile(TileWidth, isFinal: false)),
            SpawnParent = row.Transform,
            FinalCollectButton = final,
            DaysCountDown = days,
            DaysCountDownObject = countDown,
            ScrollRect = scroll,
            MaxDays = table.Chests.Length - 1,
            DailyRewardMenuName = LiveFeatures.DailyMenu,
            CloseWindowAfterClaim = true,
        };
        // The opener is handed back for the caller to place, while the calendar itself is added to
        // the page.
        opener = new DailyRewardInitialize { DailyRewardsUI = calendar };
        return Page(LiveFeatures.DailyMenu, "Daily Rewards/Daily Rewards Title", Column(12, heading, chests)).With(calendar);
    }

    /// <summary>
    /// Makes one reward for each row, in the same order. A row without Below has a fixed amount, as
    /// Min and Max are then equal.
    /// </summary>
    private static List<RewardBase> Rewards(string prefix, DayRow[] rows) => [.. rows.Select((row, index) =>
    {
        // Kinds other than cash and gold become an IAPReward, whose priority is left as it is.
        ChestReward reward = row.Kind switch
        {
            PrizeKind.Cash => new MoneyReward { RewardPriority = 1 },
            PrizeKind.Gold => new GoldReward { RewardPriority = CashPerGold },
            _ => new IAPReward(),
        };
        // The prefix keeps the ids of the two lists apart, as in Day2Gold and Pool2Gold. The id
        // holds the row's position, so moving a row in the table changes it.
        reward._id = $"{prefix}{index + 1}{row.Kind}";
        reward._name = Shine.TermOf(row.Kind);
        reward._icon = Shine.PictureOf(row.Kind, row.Amount);
        reward.AmountMinMax = new() { Min = row.Amount, Max = row.Below ?? row.Amount };
        return reward;
    })];

    /// <summary>
    /// Serves both sizes of crate, which differ in width, art and colours but share TileHeight.
    /// Pieces that the animator or the button drives are caught in variables on the way, so they
    /// must be made before those two components.
    /// </summary>
    private static SceneObject Tile(float width, bool isFinal)
    {
        var rays = Shine.Sunburst(Theme.Amber.WithAlpha(0.8f), 400).At(Anchor.Centre, 0, 70);
        var crate = Picture(RewardArt.ClosedCrate, 150, 165).Named("Crate").Its(out Image crateImage);
        // Starts without a picture; the image is handed to the button below in Icons.
        var prize = Shine.Art(null, width - (isFinal ? 8 : 36), isFinal ? 170 : 104).Its(out Image icon);
        // The lock is a child of the disc, so the animator can shrink both by scaling one
        // transform.
        var padlock = Icon(Icons.Disc, 44, Theme.Ink.WithAlpha(0.85f)).Named("Padlock").With(Icon(Icons.Lock, 26, Theme.Amber));
        // The mask trims the rays, 400 units across, and the glow to the stage, which ends 3 units
        // inside the tile.
        var stage = Area(
            "Stage",
            new Mask(),
            Shine.Glow(isFinal ? Theme.Amber.WithAlpha(0.55f) : Theme.Paper.WithAlpha(0.2f), width * 1.5f)
                .At(Anchor.Centre, 0, 70),
            rays,
            crate.At(Anchor.Centre, 0, -6),
            padlock.At(Anchor.Centre, 48, -60),
            prize.At(Anchor.Centre, 0, isFinal ? 92 : 86)).Filling(3);
        var animator = new ChestAnimator { Crate = crateImage, Prize = icon, Padlock = padlock.Transform, Rays = rays.Transform };

        var locked = Footer(Icons.Lock, "Daily Rewards/Locked", Theme.Muted);
        var unlocked = Surface(Plates.Frame).Named("Ready").Tinted(Theme.Amber).Filling();
        var collected = Area(
            "Done",
            Swatch(Theme.Ink.WithAlpha(0.5f)).Filling(2),
            Footer(Icons.Tick, "Daily Rewards/Collected", Theme.Cash)).Filling();
        var claim = Primary("Daily Rewards/Claim").Sounding(InterfaceSounds.ChestOpen).Wide(width - 28).At(Anchor.Bottom, 0, 16);

        // The day strip is narrowed after Along for the same reason as on the day cards: -12
        // against stretched anchors leaves 6 units at each side. The flash can be hidden before
        // its image is fetched because Its also searches inactive pieces.
        return Area(
            isFinal ? "Final Chest" : "Chest",
            stage,
            Surface(isFinal ? Plates.Red : Plates.Band, Title("", 24).Named("Day").Filling(6).Its(out Text day))
                .Along(Anchor.Top, 46, inset: 6).Wide(-12),
            Title("", 34).Named("Amount").Sized(width - 16, 40).At(Anchor.Bottom, 0, 94).Its(out Text amount),
            Label("", 20).Named("Name").Tinted(Theme.Muted).Sized(width - 16, 26).At(Anchor.Bottom, 0, 72).Its(out Text name),
            locked,
            unlocked,
            collected,
            Shine.Seal(72).At(Anchor.Centre, 0, 86).Its(out Image seal),
            claim,
            Surface(Plates.Flat).Named("Flash").Filling().Hidden().Its(out Image flash),
            animator,
            new DailyRewardCollectButton
            {
                close = locked, open = unlocked, done = collected,
                Cross = seal, Glow = flash, Icons = [icon], Animator = animator,
                DayText = day, ItemAmountText = amount, ItemNameText = name,
                ClaimButton = claim, Buttons = [claim.Get<UIButton>()!],
            }).On(Plates.Card).Sized(width, TileHeight);
    }

    /// <summary>
    /// Used by both the locked and the collected state, which keeps their captions at the same
    /// height, 28 units above the bottom.
    /// </summary>
    private static SceneObject Footer(Sprite icon, string term, Colour colour) =>
        Row(8, Icon(icon, 18, colour), Caption(term, 17).Tinted(colour)).Named("Footer").At(Anchor.Bottom, 0, 28);
}
