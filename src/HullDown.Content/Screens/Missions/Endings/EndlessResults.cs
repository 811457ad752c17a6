/*
 * Builds the three menus of an endless run, each with a name from EndlessManager and each pausing.
 * The wave and run menus first create an EndlessFinishUI, then build panels whose out parameters
 * store texts, bars and buttons in its fields, and finally pass it to Sheet, which places it in
 * the menu. The revive dialog instead turns on one EmergencyRepair, which both of its buttons
 * call.
 */
using HullDown.Content.Tables;
using static HullDown.Content.Screens.Debriefing;
using static HullDown.Missions.GamePlayButtonUI;

namespace HullDown.Content.Screens;

/// <summary>Endless mode's menus: the offer of a revive, the rest between waves, and the end of the run.</summary>
internal static class EndlessResults
{
    public static SceneObject Revive()
    {
        var repair = new EmergencyRepair();
        SceneObject dialog = Dialog(
            "Revive/Title",
            Emblem(Icons.Repair, Theme.Amber).Wide(560),
            Paragraph("Revive/Message", 560, 21),
            Row(
                16,
                Destructive("Revive/Give Up Button", Icons.Skull).Sized(236, WayHeight).Hotkey(Key.Escape)
                    .Does(repair, own => own.Close()),
                Onwards("Revive/Revive Button", Icons.Video).Wide(308).AfterVideo(repair, own => own.OnAdComplete())));
        return Modal(EndlessManager.ReviveMenu, repair, dialog).Pausing();
    }

    public static SceneObject WaveComplete()
    {
        var screen = new EndlessFinishUI { FailType = MissionFinishUI.eFailType.Complete };
        // Made before the side panel because the repair button carries it as a child, while the
        // screen keeps its own reference to it.
        screen.RepairPulse = Surface(Plates.Frame, new Throb()).Tinted(Theme.Amber).Filling();
        SceneObject side = Panel(
            WaveNumber(screen, 112),
            Secondary("Results/Double Button", Icons.Video).Wide(SideWidth).Its(out screen.RewardVideo)
                .AfterVideo(screen, own => own.RewardVideoComplete()),
            Secondary("Results/Repair Button", Icons.Video).Wide(SideWidth).Its(out screen.RepairVideo).With(screen.RepairPulse)
                .AfterVideo(screen, own => own.RepairVideoComplete())).Set<LayoutGroup>(column => column.Gap = 8);
        // Go by the term beside each field, not by the field's name: GoldenShipBonus holds the
        // tank bonus here, and MissionRewardBar the wave and its kills.
        SceneObject ledger = Ledger(
            "Results/Earnings",
            Line(Icons.Flag, "Results/Wave And Kills", out screen.MissionRewardBar),
            Line(Icons.Tank, "Results/Tank Bonus", out screen.GoldenShipBonus),
            Total(out screen.TotalBar));
        // This balance has its own bar, apart from the one that Sheet puts in the header. A card
        // is 160 wide plus 8 of padding on either side, so five cards of 176 and four gaps of 9
        // fill the 916 exactly, and a sixth would not fit.
        SceneObject supplies = Panel(
            Row(16, Section("Results/Supplies", 0).Growing(), Balance(out screen.SpecialWeaponShopCurrency).Tall(36)).Wide(916),
            Row(9, PowerTable.Current.Powers.Select(Supply))).Named("Supplies").Padded(new Insets(24, 14, 24, 20))
            .Set<LayoutGroup>(column => column.Gap = 8);
        SceneObject waysOn = Row(
            12,
            Secondary("Results/End Run Button", Icons.Quit).Sized(230, WayHeight).Acts(ButtonType.QuitEndless),
            Onwards("Results/Next Wave Button", Icons.Play).Acts(ButtonType.NextWave));

        SceneObject panels = Column(12, Row(16, side, ledger).Stretched(), supplies);
        return Menu(EndlessManager.WaveCompleteMenu, Sheet("Endings/Wave Cleared", screen, panels, waysOn)).Pausing();
    }

    public static SceneObject RunEnd()
    {
        // Both menus use this same component, and FailType is what tells it which outcome it
        // shows.
        var screen = new EndlessFinishUI { FailType = MissionFinishUI.eFailType.Failed };
        SceneObject ledger = Ledger(
            "Results/Run Summary",
            Line(Icons.Flag, "Results/Waves", out screen.MissionRewardBar),
            Line(Icons.Tank, "Results/Tank Bonus", out screen.GoldenShipBonus),
            Line(Icons.Explosion, "Results/Units Destroyed", out screen.UnitsDestroyedBar, paysGold: false),
            Line(Icons.Crate, "Results/Picked Up", out screen.ItemDropsBar),
            RepairLine(out screen.RepairBar),
            Total(out screen.TotalBar));
        // Fact hands out its empty text before KillCount is created with it, so the two must stay
        // in this order. KillCount writes the number when it is activated.
        SceneObject side = Column(
            12,
            Panel(WaveNumber(screen, 88), Fact(Icons.Skull, "Results/Kills", out Text kills), new KillCount { Text = kills }),
            LeaderboardPanel.Build()).Stretched();
        SceneObject waysOn = Row(
            12,
            ToGarage(),
            ToUpgrades(),
            Onwards("Results/New Run Button", Icons.Retry).Acts(ButtonType.ReplayEndless));
        SceneObject panels = Row(16, side, ledger).Stretched();
        return Menu(EndlessManager.RunEndMenu, Sheet("Endings/Run Over", screen, panels, waysOn)).Pausing();
    }

    /// <summary>
    /// The number starts empty and is stored in the screen's CurrentEpisodeText, so it stays blank
    /// until something writes to that field.
    /// </summary>
    private static SceneObject WaveNumber(EndlessFinishUI screen, float height) => Surface(
        Plates.Well,
        Picture(Plates.Glow, SideWidth, height).Tinted(Theme.Amber.WithAlpha(0.35f)),
        Row(14, Title("Results/Wave", 32), Title("", 64).Tinted(Theme.Amber).Its(out screen.CurrentEpisodeText)))
        .Sized(SideWidth, height);

    /// <summary>
    /// The label grows into whatever the icon and the stock leave of the 160. Widening a card also
    /// means changing the 916 in WaveComplete.
    /// </summary>
    private static SceneObject Supply(PowerRow row) => Column(
        4,
        Row(
            8,
            Icon(Icons.Of(row.Power), 28, Theme.Amber),
            Label($"Shop/{row.Power}", 16).Aligned(Anchor.Left).Tall(22).Growing(),
            PowerCards.Stock(row.Power, 22)).Sized(160, 32),
        PowerCards.One(row).Sized(160, 34),
        PowerCards.Crate(row).Sized(160, 34)).Named($"{row.Power} Card").Padded(8).On(Plates.Well);
}
