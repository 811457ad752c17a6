/*
 * Builds the shop from two arrays in matching order, the pages and their tabs, and hands out the
 * pager that switches between them. The pages start hidden and leave 60 at the top for the tabs.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The shop and its four tabs. Packs come first, because a player short of gold is sent to the first.</summary>
public static class ShopPage
{
    /// <summary>
    /// Both constants are positions in the arrays in Build and must follow any reordering there, or
    /// the front page would open the wrong tab.
    /// </summary>
    public const int PacksTab = 0;
    public const int CommandersTab = 2;

    public static SceneObject Build(SceneObject packs, out UISwitchMenu pager)
    {
        SceneObject[] pages =
        [
            Area("Packs", packs),
            Area("Powers", PowerCards.Build()),
            Area("Commanders", CommanderCards.ForSale()),
            Area("Flags", FlagCards.Build()),
        ];
        SceneObject[] tabs =
        [
            Tab("Shop/Packs Tab", Icons.Coins),
            Tab("Shop/Powers Tab", Icons.Airstrike),
            Tab("Shop/Commanders Tab", Icons.Commander),
            Tab("Shop/Flags Tab", Icons.Flag),
        ];

        return Page(
            Menus.Shop,
            "Shop/Title",
            [
                Tabs(out pager, [.. tabs.Select(tab => tab.Wide(220))], pages).At(Anchor.Top),
                .. pages.Select(page => page.With(new FadeGroup(), new FadeIn()).Filling(new Insets(0, 60, 0, 0)).Hidden()),
            ]);
    }
}
