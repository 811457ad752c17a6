/*
 * Checks that currency shown as flying icons is paid in full, once, however the flight ends. Both
 * tests build their request with Cash, spawn it in the menus and read the account or the purse
 * label. The second one carries a save file over into another game.
 */
namespace HullDown.Tests.Garage;

public sealed class FlyInTests
{
    /// <summary>
    /// 45 does not divide evenly among 20 icons, so the remainder has to be paid as well. No limit
    /// means one icon per unit, and a limit of 0 means no icons at all.
    /// </summary>
    [Theory]
    [InlineData(45, 20, 20)]
    [InlineData(3, 20, 3)]
    [InlineData(7, null, 7)]
    [InlineData(9, 0, 0)]
    public void The_icons_and_the_remainder_together_pay_exactly_the_amount(int amount, int? limit, int icons)
    {
        using var game = new TestGame().InMenus();
        int landed = 0;
        FeedBackManager.spawnFeedback(Cash(amount, limit).addOnArriveCallback(_ => landed++));
        // Without icons the amount is paid at once; otherwise nothing is paid before the first one
        // lands.
        Assert.Equal(icons == 0 ? amount : 0, Account.Instance.SoftCurrency);
        game.Run(5);
        Assert.Equal((icons, $"{amount}"), (landed, game.TextOf("Purse/Cash")));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void Currency_still_on_its_way_is_neither_lost_nor_paid_twice(string how)
    {
        using var folder = new TemporaryFolder();
        string saved = folder["saved.json"], snapshot = folder["snapshot.json"];
        var game = new TestGame(new() { Store = new PreferenceStore(saved) }).InMenus();
        FeedBackManager.spawnFeedback(Cash(1234, 20));
        // Stops when the first icon has landed, with part of the sum paid and the rest still in
        // the air.
        game.RunUntil(() => Account.Instance.SoftCurrency > 0);
        // The store is written before the copy, so the snapshot holds that half-paid state as a
        // crash would leave it.
        game.Store.WriteNow();
        File.Copy(saved, snapshot);

        if (how == "leave")
        {
            Stage.Register("Elsewhere", () => []);
            Stage.LoadNow("Elsewhere");
            // Leaving the scene pays the rest immediately.
            Assert.Equal(1234, Account.Instance.SoftCurrency);
        }

        // The first game must be closed before the next one opens the same file, so that a normal
        // quit has saved.
        game.Dispose();
        using var next = new TestGame(new() { Store = new PreferenceStore(how == "crash" ? snapshot : saved) }).InMenus();
        next.Run(3);
        Assert.Equal("1,234", next.TextOf("Purse/Cash"));
    }

    /// <summary>
    /// A null limit switches limiting off, which differs from a limit of 0. At 0.1 seconds between
    /// icons, 20 of them set out within about two seconds.
    /// </summary>
    private static FeedBackInfo Cash(int amount, int? limit) => new FeedBackInfo()
        .setType(FeedBackInfo.FeedBackType.Cash)
        .setAmount((ulong)amount)
        .setStartPosition(new Vector3(Screen.Centre, 0))
        .setSpeed(40)
        .setSpread(1)
        .setCurveOffsetX(5)
        .setLimitFeedback(limit is not null)
        .setLimitAmount(limit ?? 0)
        .setTimeBetweenDeploy(0.1f);
}
