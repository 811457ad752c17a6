/*
 * Builds a canvas with the cash and gold balances and an area for the flying coins. The balances
 * are made before the FeedBackManager because it needs the rectangles of their icons as its cash
 * and gold positions. The manager sits on the canvas with a ComponentPool and gets the flight area
 * as parent.
 */
using HullDown.Content.Pictures;
using OstmereGames.Pool.Impl;

namespace HullDown.Content.Screens;

/// <summary>The two balances, which lie over the right end of every page's header, and the coins that fly to them.</summary>
public static class Purse
{
    /// <summary>Room for ten digits and their separators in either balance, beside its icon.</summary>
    private const float BalanceWidth = 172;

    /// <summary>
    /// Two balances and the gap between them, 2 × 172 + 8 = 352. The front page uses it to keep its
    /// header buttons clear of the purse.
    /// </summary>
    public const float Width = 2 * BalanceWidth + 8;

    public static SceneObject Build()
    {
        SceneObject flights = Area("Flights").Filling();
        SceneObject balances = Row(
            8,
            new TillSound(),
            Balance("Cash", CurrencyType.SoftCurrency, BalanceWidth, out SceneObject cash),
            Balance("Gold", CurrencyType.HardCurrency, BalanceWidth, out SceneObject gold));
        var flying = new FeedBackManager
        {
            parent = flights.Transform,
            feedbackObject = new Template("Coin", () => Icon(null, 56, Colour.White).With(new FeedBackObject())),
            UnitLength = 22,
            cashSprite = RewardArt.Banknote,
            goldSprite = RewardArt.Ingot,
            cashPosition = cash.Rect,
            goldPosition = gold.Rect,
        };
        return ScreenCanvas("Purse", CanvasOrder.Flying, balances.At(Anchor.TopRight, Theme.Margin, 12), flights)
            .With(new ComponentPool(), flying);
    }

    /// <summary>
    /// The icon is assigned within the argument list, so it is both a child of the plate and the
    /// result that Build takes its rectangle from. Its offset counts from the centre: at a width of
    /// 172 it is 26 − 86 = −60, which puts the icon's middle 26 from the left edge.
    /// </summary>
    private static SceneObject Balance(string name, CurrencyType currency, float width, out SceneObject icon) => Surface(
        Plates.Glass,
        icon = Icon(Icons.Of(currency), 30, Theme.Of(currency)).At(Anchor.Centre, 26 - width / 2),
        Figure("0", 26).Tinted(Theme.Of(currency)).Aligned(Anchor.Right).Filling(new Insets(46, 4, 14, 4)).Its(out Text amount),
        new CurrencyUI { Currency = currency, CurrencyText = amount, LossColour = Theme.Danger }).Named(name).Sized(width, 44);
}
