/*
 * Builds a stat bar with three fills, for the current level, the preview and the commander, and
 * puts on it the ShipStatsUI that receives them together with the level and points texts. The
 * component is also handed out, so that the caller can give it a button or link it to an upgrade
 * card.
 */
using OstmereGames.Garage;

namespace HullDown.Content.Screens;

/// <summary>One stat of the shown tank: name, level, points, and a bar with the commander's bonus and the preview.</summary>
internal static class StatReadout
{
    private static readonly Gradient Strength = new((0, Colour.Hex(0xF08A24)), (0.5f, Theme.Amber), (1, Theme.Gold));

    public static SceneObject Build(GarageMenu garage, UpgradeSlotType slot, float width, out ShipStatsUI stat)
    {
        SceneObject bar = StatBar(Icons.Of(slot), $"Garage/{slot}", out Image fill, out Image preview, width);
        SceneObject bonus = fill.Object.CopyDetached().Named("Commander").Tinted(Theme.Friendly).Its(out Image captain);
        // The copy is detached, so it is added to the fill's own parent and then given the fill's
        // index, to lie next to it.
        fill.Transform.Parent!.Object.AddChild(bonus).Transform.SiblingIndex = fill.Transform.SiblingIndex;
        captain.FillAmount = 0;

        SceneObject figures = Row(
            10,
            Caption("", 13).Named("Level").Set<Text>(text => text.LetterSpacing = 0.2f).Its(out Text level),
            Figure("", 20).Named("Points").Tinted(Theme.Amber).Its(out Text points));
        stat = new ShipStatsUI
        {
            GarageMenu = garage,
            SlotType = slot,
            Level = level,
            BarValue = points,
            Captain = captain,
            LevelSliderCurrent = fill,
            LevelSliderUpgrade = preview,
            FillGradient = Strength,
            Ease = Ease.OutCubic,
            UpgradeMenu = Menus.Upgrades,
        };
        return bar.With(stat, figures.At(Anchor.TopRight, 0, -2));
    }
}
