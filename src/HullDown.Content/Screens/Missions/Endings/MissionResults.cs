/*
 * Builds the victory and defeat screens as trees of controls around one MissionFinishUI each. The
 * screen object is made first, because each row that is built writes its control into one of its
 * fields through an out argument. Side then adds the facts and the video button, and Result wraps
 * everything in a sheet. The tree comes back hidden, so the caller has to show it, and the row of
 * buttons comes back separately through waysOn.
 */
using OstmereGames.Utility;
using static HullDown.Content.Screens.Debriefing;
using static HullDown.Missions.GamePlayButtonUI;

namespace HullDown.Content.Screens;

/// <summary>The result screens of a mission.</summary>
internal static class MissionResults
{
    public static SceneObject Victory(out SceneObject waysOn)
    {
        // FailType is set at creation, before any bar is attached, and is what tells this screen
        // from the one in Defeat.
        var screen = new MissionFinishUI { FailType = MissionFinishUI.eFailType.Complete };
        SceneObject ledger = Ledger(
            "Results/Earnings",
            Line(Icons.Flag, "Results/Mission Reward", out screen.MissionRewardBar),
            Line(Icons.Tank, "Results/Tank Bonus", out screen.GoldenShipBonus),
            Line(Icons.Explosion, "Results/Units Destroyed", out screen.UnitsDestroyedBar, paysGold: false),
            Line(Icons.Crate, "Results/Picked Up", out screen.ItemDropsBar),
            RepairLine(out screen.RepairBar),
            Total(out screen.TotalBar));
        // The row is passed to Result as well as handed to the caller, so both hold the same
        // object and a change to it shows on the screen.
        waysOn = Row(
            12,
            ToGarage(),
            ToUpgrades(),
            Secondary("Results/Replay Button", Icons.Retry).Sized(210, WayHeight).Hotkey(Key.R).Acts(ButtonType.RestartMission),
            Onwards("Results/Next Button", Icons.Play).Acts(ButtonType.NextMission));
        SceneObject side = Side(screen, Triumph(), Secondary("Results/Double Button", Icons.Video));
        return Result("Victory", "Endings/Victory Caption", screen, side, ledger, waysOn);
    }

    public static SceneObject Defeat(out SceneObject waysOn)
    {
        var screen = new MissionFinishUI { FailType = MissionFinishUI.eFailType.Failed };
        // The growing spacer takes up the spare height, which pushes the advice to the foot of the
        // ledger.
        SceneObject ledger = Ledger(
            "Results/Earnings",
            Line(Icons.Explosion, "Results/Units Destroyed", out screen.UnitsDestroyedBar, paysGold: false),
            Line(Icons.Crate, "Results/Picked Up", out screen.ItemDropsBar),
            RepairLine(out screen.RepairBar),
            Total(out screen.TotalBar),
            Spacer().Growing(),
            Section("Results/Advice", LedgerWidth),
            Paragraph("Results/Defeat Advice", LedgerWidth, 18).Aligned(Anchor.Left));
        waysOn = Row(12, ToGarage(), ToUpgrades(), Onwards("Results/Retry Button", Icons.Retry).Acts(ButtonType.RestartMission));
        // The price tag's text comes out of this expression and is filled in just below, from the
        // GoldReward that the screen holds while the tree is being built.
        SceneObject video = Secondary("Results/Gold Button", Icons.Video)
            .With(PriceTag(CurrencyType.HardCurrency, out Text gold, 20).At(Anchor.Right, 14));
        gold.Value = UtilityFunctions.ConvertToMoney(screen.GoldReward);
        SceneObject side = Side(screen, Emblem(Icons.Skull, Theme.Danger), video);
        return Result("Defeat", "Endings/Defeat Caption", screen, side, ledger, waysOn);
    }

    private static SceneObject Triumph() => Surface(
        Plates.Well,
        Area("Light", new Mask(), Shine.Sunburst(Theme.Amber.WithAlpha(0.55f), 340)).Filling(2),
        Icon(Icons.Laurels, 116, Theme.Gold),
        Icon(Icons.Star, 50, Theme.Gold)).Sized(SideWidth, 140);

    /// <summary>
    /// Both outcomes pass through here, so a change to the layout or the fade affects victory and
    /// defeat alike.
    /// </summary>
    private static SceneObject Result(
        string name, string titleTerm, MissionFinishUI screen, SceneObject side, SceneObject ledger, SceneObject waysOn) =>
        Area(name, Sheet(titleTerm, screen, Row(16, side, ledger).Stretched(), waysOn))
            .With(new FadeGroup(), new FadeIn { Seconds = 0.25f }).Filling().Hidden();

    /// <summary>
    /// Completes the screen object that the caller began: it sets the difficulty names and colours,
    /// the three fact texts and RewardVideo. The title starts empty and is handed to a
    /// CurrentOrders on the same object. Once the video is over, RewardVideoComplete is called on
    /// this same screen.
    /// </summary>
    private static SceneObject Side(MissionFinishUI screen, SceneObject emblem, SceneObject video)
    {
        screen.Difficultys =
        [
            new() { LocalisedID = "Difficulty/Normal", Color = Theme.Cash },
            new() { LocalisedID = "Difficulty/Hard", Color = Theme.Amber },
            new() { LocalisedID = "Difficulty/Veteran", Color = Theme.Danger },
        ];
        return Panel(
            emblem,
            Title("", 24).Sized(SideWidth, 32).Its(out Text title).With(new CurrentOrders { Title = title }),
            Column(
                6,
                Fact(Icons.Map, "Results/Episode", out screen.CurrentEpisodeText),
                Fact(Icons.Flag, "Results/Mission", out screen.CurrentMissionText),
                Fact(Icons.Rank, "Results/Difficulty", out screen.DifficultyText)),
            video.Wide(SideWidth).Its(out screen.RewardVideo).AfterVideo(screen, own => own.RewardVideoComplete()));
    }
}
