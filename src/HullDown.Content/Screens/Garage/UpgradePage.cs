/*
 * Builds an upgrade card for each UpgradeSlotType and joins the cards to one toggle group and to
 * the garage. The group is created first because each card keeps a reference to it. Its list of
 * buttons and the garage's list of UpgradeItemUI can be filled only once the cards exist. Above
 * the cards stands a plate with the shown tank's name.
 */
using OstmereGames.Garage;
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>A card for each upgrade slot, under the tank, on which the part that the chosen one improves lights up.</summary>
public static class UpgradePage
{
    private const float CardWidth = 296;
    private const float InnerWidth = CardWidth - 32;

    public static SceneObject Build(GarageMenu garage)
    {
        var group = new UIToggleGroup();
        SceneObject[] cards = [.. Enum.GetValues<UpgradeSlotType>().Select(slot => Card(garage, group, slot))];
        // The buttons follow Enum.GetValues, which sorts by value, while each card takes (int)slot
        // as its index in the group. The two agree only as long as the enum's values run from 0
        // without gaps.
        group.UIButtons = [.. cards.Select(card => card.Get<UIButton>()!)];
        garage.UpgradeItemUI = [.. cards.Select(card => card.Get<UpgradeItemUI>()!)];

        return Page(
            Menus.Upgrades,
            "Upgrade Menu/Title",
            shade: 0,
            Row(0, Title("", 30).Its(out Text name), new CurrentShipUI { GarageMenu = garage, NameTexts = [name] })
                .Padded(new Insets(32, 8)).On(Plates.Glass).At(Anchor.Top, 0, -12),
            Row(16, [group, .. cards]).At(Anchor.Bottom));
    }

    private static SceneObject Card(GarageMenu garage, UIToggleGroup group, UpgradeSlotType slot)
    {
        // Levels count from 1, while the arrays made from them count from 0, so the first segment
        // and the first description belong to level 1. Raising the maximum calls for a text for
        // each slot and new level, under a term made of the slot's name and the number.
        int[] levels = [.. Enumerable.Range(1, Account.MaxUpgradeLevel)];
        SceneObject[] segments = [.. levels.Select(_ => Surface(Plates.Flat).Filling(2))];
        SceneObject[] descriptions = [.. levels.Select(level => Paragraph($"Upgrade Menu/{slot} {level}", 0, 17).Filling())];
        SceneObject hint = Caption("Upgrade Menu/Preview Hint", 13);
        SceneObject gold = Icon(Icons.Gold, 26, Theme.Gold);
        SceneObject cash = Icon(Icons.Cash, 26, Theme.Cash);
        // The button holds both currency icons, and UpgradeItemUI receives each of them as well as
        // the button.
        SceneObject buy = PlateButton("Buy", Plates.Steel, Row(8, gold, cash, Figure("", 24).Its(out Text price)))
            .Set<UIButton>(button => button.Text = price);

        SceneObject contents = Column(
            8,
            StatReadout.Build(garage, slot, InnerWidth, out ShipStatsUI stat),
            Row(4, segments.Select(segment => Surface(Plates.Well, segment).Tall(12).Growing())).Wide(InnerWidth),
            Area("Next Level", [hint, .. descriptions]).Sized(InnerWidth, 26),
            buy.Sized(InnerWidth, 44));
        // The hint shares one area with the descriptions, so it is hidden while the card is
        // selected and does not lie over them. The segments and descriptions are passed on in
        // level order.
        return CardButton($"{slot} Upgrade", contents).Sized(CardWidth, 172).HidesWhileSelected(hint).With(new UpgradeItemUI
        {
            GarageMenu = garage,
            SlotType = slot,
            UIToggleGroup = group,
            ToggleGroupIndex = (int)slot,
            ShipStatsUI = stat,
            UpgradeBarImages = [.. segments.Select(segment => segment.Get<Image>()!)],
            UpgradeText = [.. descriptions.Select(description => description.Get<Text>()!)],
            LockedColor = Theme.Cash,
            UnlockedColor = Theme.Amber,
            UpradeButton = buy.Get<UIButton>()!,
            GoldIcon = gold,
            MoneyIcon = cash,
        });
    }
}
