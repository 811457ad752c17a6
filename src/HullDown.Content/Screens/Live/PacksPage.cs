/*
 * Builds the shop page as one row of five cards, one for each pack kind named in Build. Card gives
 * each kind its own buyer component and a watch button that calls BuyPack on it, so a click can
 * only concern the card it sits on. Contents turns the amounts from Pack.Of into the lines shown
 * in the card's well.
 */
using HullDown.Content.Pictures;
using OstmereGames.Utility;

namespace HullDown.Content.Screens;

/// <summary>The shop's page of the five packs that a rewarded video pays.</summary>
public static class PacksPage
{
    private const float Width = 232;
    private const float Height = 492;
    /// <summary>
    /// 232 - 40 = 192, which is 20 less than the well's own width of 212.
    /// </summary>
    private const float LineWidth = Width - 40;

    public static SceneObject Build() => Area("Packs", Row(
        16,
        Card(BuyTpy.StarterPack1, RewardArt.SmallPack, Theme.Paper),
        Card(BuyTpy.StarterPack2, RewardArt.MediumPack, Theme.Friendly),
        Card(BuyTpy.StarterPack3, RewardArt.LargePack, Theme.Amber),
        Card(BuyTpy.Money, RewardArt.MuchCash, Theme.Cash),
        Card(BuyTpy.Gold, RewardArt.MuchGold, Theme.Gold))).Filling();

    private static SceneObject Card(BuyTpy kind, Sprite art, Colour light)
    {
        // One flag drives all the emphasis: the primary button, the red title plate and the
        // stronger light, 0.8 against 0.35.
        bool isBest = kind == BuyTpy.StarterPack3;
        // The same instance goes onto the card and into the button's click, so both act on one
        // kind.
        var buyer = new IAPButtonDefault { tpy = kind };
        var watch = isBest ? Primary("Packs/Watch", Icons.Video, 22) : Secondary("Packs/Watch", Icons.Video);
        return Area(
            kind.ToString(),
            buyer,
            Area("Light", new Mask(), Shine.Sunburst(light.WithAlpha(isBest ? 0.8f : 0.35f), 330))
                .Along(Anchor.Top, 220, inset: 30).Wide(-6),
            Surface(isBest ? Plates.Red : Plates.Band, Title($"Packs/{kind}", 19).Filling(8))
                .Along(Anchor.Top, 46, inset: 6).Wide(-12),
            Shine.Art(art, Width - 12, 174).At(Anchor.Top, 0, 58),
            Surface(Plates.Well, Column(4, Contents(Pack.Of(kind)))).Named("Contents")
                .Sized(Width - 20, 178).At(Anchor.Bottom, 0, 72),
            watch.Wide(Width - 24).At(Anchor.Bottom, 0, 14).Does(buyer, pack => pack.BuyPack()))
                .On(Plates.Card).Sized(Width, Height);
    }

    private static IEnumerable<SceneObject> Contents(Pack pack)
    {
        (Sprite Icon, string Term, int Amount, Colour Colour)[] everything =
        [
            (Icons.Gold, "Daily Spins/Gold Reward", pack.Gold, Theme.Gold),
            (Icons.Cash, "Daily Spins/Cash Reward", pack.Cash, Theme.Cash),
            (Icons.Flamethrower, "Packs/Flamethrowers", pack.Flamethrowers, Theme.Paper),
            (Icons.Repair, "Packs/Repairs", pack.Repairs, Theme.Paper),
            (Icons.Airstrike, "Packs/Airstrikes", pack.Airstrikes, Theme.Paper),
        ];
        // Drops what the pack lacks and keeps the table's order. With all five left, the lines
        // take 5 * 28 + 4 * 4 = 156 of the well's 178.
        var held = Array.FindAll(everything, line => line.Amount > 0);
        // Exactly one line is shown large, with its term below. Two or more become rows, and none
        // gives an empty well.
        return held is [var only]
            ? [Title("", 46).Saying(UtilityFunctions.ConvertToMoney(only.Amount)).Tinted(only.Colour), Label(only.Term, 26)]
            : held.Select(line => Row(
                8,
                Icon(line.Icon, 24, line.Colour),
                Label(line.Term, 18).Tinted(Theme.Muted).Aligned(Anchor.Left).Growing(),
                Figure(UtilityFunctions.ConvertToMoney(line.Amount), 23).Tinted(line.Colour)).Sized(LineWidth, 28));
    }
}
