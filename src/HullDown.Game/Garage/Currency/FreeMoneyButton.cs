/*
 * Turns a press into one FeedBackInfo and leaves the flight and the payment to FeedBackManager,
 * which ignores the type None.
 */
namespace HullDown.Garage;

/// <summary>Pays a small sum as two icons that fly from its button.</summary>
public sealed class FreeMoneyButton : Component
{
    public CurrencyType Type;
    public int Amount = 5;

    /// <summary>
    /// With the default 5 and a limit of 2, each icon carries 2 and the remaining 1 is credited
    /// after the last launch. A negative Amount becomes 0.
    /// </summary>
    public void AddFreeMoney() => FeedBackManager.spawnFeedback(new FeedBackInfo()
        .setType(Type switch
        {
            CurrencyType.SoftCurrency => FeedBackInfo.FeedBackType.Cash,
            CurrencyType.HardCurrency => FeedBackInfo.FeedBackType.Gold,
            _ => FeedBackInfo.FeedBackType.None,
        })
        .setAmount(ulong.CreateSaturating(Amount))
        .setStartPosition(Transform.Position)
        .setSpeed(40)
        .setSpread(0)
        .setCurveLeft()
        .setCurveOffsetX(-5)
        .setCurveOffsetY(-3)
        .setLimitFeedback(true)
        .setLimitAmount(2)
        .setTimeBetweenDeploy(0.1f));
}
