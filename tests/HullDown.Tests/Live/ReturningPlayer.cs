namespace HullDown.Tests.Live;

/// <summary>One saved game that is started again and again, at hours counted from the first start.</summary>
internal sealed class ReturningPlayer(DailyCalendar calendar = DailyCalendar.Chests)
{
    private readonly TestGameOptions options = new()
    {
        Store = new(), OpensDailyReward = true, Host = new() { Settings = new() { DailyCalendar = calendar } },
    };

    /// <summary>Runs until a calendar with something to claim has opened.</summary>
    public TestGame Visit(double hour, Action? beforeMenus = null)
    {
        var game = new TestGame(options with { Date = options.Date.AddHours(hour) });
        beforeMenus?.Invoke();
        game.InMenus().Run(1);
        return game;
    }

    /// <summary>Visits, claims what is offered, and tells what that paid: "" for nothing.</summary>
    public string Collect(double hour, Action? beforeMenus = null)
    {
        using var game = Visit(hour, beforeMenus);
        return ClaimAll(game);
    }

    public static string ClaimAll(TestGame game)
    {
        var account = Account.Instance;
        (int cash, int gold, bool hadTank) = (account.SoftCurrency, account.HardCurrency, OwnsRewardTank());
        for (int claims = 0; game.CanClick("Claim") && claims < 10; claims++)
        {
            game.Click("Claim");
            game.Run(4);
        }

        return (account.SoftCurrency > cash ? $"{account.SoftCurrency - cash}c" : "")
            + (account.HardCurrency > gold ? $"{account.HardCurrency - gold}g" : "")
            + (OwnsRewardTank() && !hadTank ? "tank" : "");
    }

    private static bool OwnsRewardTank() =>
        Stage.FindAll<GaragePlayer>(includeInactive: true).Single(tank => tank.ShipID == nameof(TankType.German_PanzerIV))
            .ShipStats is { Unlocked: true } stats
        && stats.Upgrades.TrueForAll(upgrade => upgrade.Level == Account.MaxUpgradeLevel);
}
