using HullDown.Content.Tables;
using HullDown.Playtest.Trials;
using OstmereGames.Garage;

namespace HullDown.Playtest.Verbs;

/// <summary>Shops in the garage on a real data folder until it is killed, which is what <see cref="KillsVerb"/> starts it for.</summary>
internal sealed class SpreeVerb : IVerb
{
    /// <summary>So that it ends by itself if nobody is left to kill it.</summary>
    private const int MostVisits = 1000;

    public string Usage => "spree DIR";

    public Outcome Run(VerbArguments arguments)
    {
        using var folder = DataFolder.Open(arguments.Word("The data folder"));
        arguments.RefuseTheRest();

        using var game = new TestGame(new() { Store = folder.Preferences });
        game.InMenus().ReachFrontPage();
        var shopper = new Shopper(game);
        var carousel = GarageMenu.GetInstance(GarageMenu.ShopID)!;
        for (var visit = 0; visit < MostVisits; visit++)
        {
            var power = Random.Shared.GetItems([.. PowerTable.Current.Powers], 1)[0].Power;
            shopper.Restock(power, Account.Instance.SpecialPowerAmounts[power] + 5);
            shopper.Hire(Enumerable.Range(1, Database.Instance.Commanders.Count - 1).FirstOrDefault(IsForHire));
            shopper.BuyTank(carousel.Items.FindIndex(tank => tank is { IsOwned: false, PlayerShipData.DailyRewards: false }));
            shopper.Upgrade(2);
            Console.WriteLine($"cash {Account.Instance.SoftCurrency}");
        }

        return new Outcome(true, "shopped without being killed");
    }

    private static bool IsForHire(int commander) => !Account.Instance.ContainsCommandor(commander);
}
