/*
 * Supplies the building blocks of the result screens. Sheet frames a screen, and Ledger stacks
 * lines of money, each of which hands back its texts as a StatsBar through an out parameter.
 * Callers pass fields of their MissionFinishUI there, so building the layout also wires the
 * component, which must therefore exist before its lines do. Other helpers give buttons a shared
 * size, a hotkey or an action.
 */
using OstmereGames.UI;
using static HullDown.Missions.GamePlayButtonUI;

namespace HullDown.Content.Screens;

/// <summary>What the four result screens are made of.</summary>
internal static class Debriefing
{
    public const float SideWidth = 272;
    public const float LedgerWidth = 580;
    public const float WayHeight = 56;

    /// <summary>
    /// This is 852 for the two columns, four margins, and the 16 that EndlessResults puts between
    /// its panels. The ways on take this width so that they end level with the panels.
    /// </summary>
    private const float SheetWidth = SideWidth + LedgerWidth + 4 * Theme.Margin + 16;
    private const float SecondsForEachLine = 0.4f;

    /// <summary>A result screen's contents: a header with the balance, a row of panels and the ways on.</summary>
    public static SceneItem[] Sheet(string titleTerm, MissionFinishUI screen, SceneObject panels, SceneObject waysOn)
    {
        screen.Speed = SecondsForEachLine;
        // The column is lowered by half the header's height, which centres it in the space below
        // the header.
        return
        [
            screen,
            Shade(0.4f),
            Column(16, panels, waysOn.Wide(SheetWidth).Aligned(Anchor.Right)).At(Anchor.Centre, 0, -Theme.HeaderHeight / 2),
            Header(Title(titleTerm)).With(Balance(out screen.CurrentCurrency).At(Anchor.Right, Theme.Margin, 2)),
        ];
    }

    public static SceneObject Balance(out MissionFinishUI.StatsBar bar)
    {
        SceneObject row = Row(
            20,
            PriceTag(CurrencyType.SoftCurrency, out Text cash, 26).Named("Cash"),
            PriceTag(CurrencyType.HardCurrency, out Text gold, 26).Named("Gold"));
        bar = new()
        {
            CashText = cash, CashObject = cash.Transform.Parent, GoldText = gold, GoldObject = gold.Transform.Parent, LossColour = Theme.Danger,
        };
        return row.Named("Balance").Padded(new Insets(18, 0)).Tall(44).On(Plates.Glass);
    }

    public static SceneObject Ledger(string term, params IEnumerable<SceneItem?> lines) =>
        Panel([Section(term, LedgerWidth), .. lines]).Named("Ledger").Set<LayoutGroup>(column => column.Gap = 8);

    public static SceneObject Line(Sprite icon, string term, out MissionFinishUI.StatsBar bar, bool paysGold = true) =>
        Entry(term, Icon(icon, 26, Theme.Muted), Label(term, 22), out bar, paysGold, 24).Tall(48).On(Plates.Well);

    public static SceneObject RepairLine(out MissionFinishUI.StatsBar bar)
    {
        SceneObject line = Line(Icons.Repair, "Results/Repairs", out bar, paysGold: false);
        // Amount has already tinted the figure in the currency's colour, so this has to come after
        // the line is built.
        bar.CashText?.Colour = Theme.Danger;
        return line;
    }

    public static SceneObject Total(out MissionFinishUI.StatsBar bar) =>
        Entry("Results/Total", Icon(Icons.Coins, 30, Theme.Amber), Title("Results/Total", 28), out bar, paysGold: true, 30)
            .Tall(64).On(Plates.Band);

    public static SceneObject Emblem(Sprite icon, Colour colour, float height = 140) => Surface(
        Plates.Well,
        Picture(Plates.Glow, SideWidth, height).Tinted(colour.WithAlpha(0.4f)),
        Icon(icon, height * 0.74f, colour)).Named("Emblem").Sized(SideWidth, height);

    public static SceneObject Fact(Sprite icon, string term, out Text value) =>
        Setting(icon, term, Figure("", 24).Tinted(Theme.Amber).Its(out value), SideWidth).Named(Labels.NameFrom(term, ""));

    /// <summary>Makes a button play a rewarded video, and then do something.</summary>
    public static SceneObject AfterVideo<T>(this SceneObject button, T target, Action<T> grant) where T : class
    {
        // The grant hangs on OnRewarded, not on the button's click, so pressing the button does
        // not give the reward by itself.
        var video = new RewardedVideoButton();
        video.OnRewarded.Wire(target, grant);
        return button.With(video);
    }

    public static SceneObject Acts(this SceneObject button, ButtonType type, bool followsMode = false) =>
        button.With(new GamePlayButtonUI { Type = type, VariableState = followsMode });

    public static SceneObject ToGarage() =>
        Secondary("Results/Garage Button", Icons.Garage).Sized(220, WayHeight).Hotkey(Key.Escape).Acts(ButtonType.LoadMenu);

    public static SceneObject ToUpgrades() =>
        Secondary("Results/Upgrades Button", Icons.Upgrade).Sized(188, WayHeight).Acts(ButtonType.UpradeMenu);

    /// <summary>
    /// Takes Enter as its hotkey, so two of these on one screen would share the key. Callers may
    /// still change the width, as the revive dialog does with 308.
    /// </summary>
    public static SceneObject Onwards(string term, Sprite icon) =>
        Primary(term, icon, 26).Sized(310, WayHeight).Hotkey(Key.Enter);

    private static SceneObject Entry(
        string term, SceneObject icon, SceneObject label, out MissionFinishUI.StatsBar bar, bool paysGold, float size)
    {
        // GoldText is left unset on a line that pays no gold, so code that reads a bar has to
        // allow for that. The spacer used instead is as wide as the gold amount, 104, which keeps
        // the cash figures of the lines in one column.
        bar = new() { CanvasGroup = new FadeGroup(), LossColour = Theme.Danger, PlainColour = Theme.Paper };
        return Row(
            12,
            bar.CanvasGroup,
            icon,
            label.Aligned(Anchor.Left).Growing(),
            Amount(CurrencyType.SoftCurrency, 140, size).Named("Cash").Its(out bar.CashText),
            paysGold ? Amount(CurrencyType.HardCurrency, 104, size).Named("Gold").Its(out bar.GoldText) : Spacer().Wide(104))
            .Named($"{Labels.NameFrom(term, "")} Line").Padded(new Insets(16, 0)).Wide(LedgerWidth);
    }

    /// <summary>
    /// The width covers figure, gap and icon: of 140, the gap takes 8 and the icon 26, which leaves
    /// 106 for a figure set right against its icon.
    /// </summary>
    private static SceneObject Amount(CurrencyType currency, float width, float size) => Row(
        8,
        Figure("+ 0", size).Tinted(Theme.Of(currency)).Aligned(Anchor.Right).Growing(),
        Icon(Icons.Of(currency), 26, Theme.Of(currency))).Wide(width);
}
