using OstmereGames.Garage;
using OstmereGames.Serialize;

namespace HullDown.Live;

/// <summary>The tank at the end of either calendar.</summary>
public static class RewardTank
{
    /// <summary>Makes the tank the player's, fully upgraded, whatever its record was.</summary>
    public static void Grant(string id)
    {
        var stats = CharacterShip.CreateDefaultShipsStats(fullyUpgraded: true);
        stats.Unlocked = true;
        SecurePlayerPrefs.SetString(id + "_Stats", SerializeToString.XmlSerializeToString(stats));
        EncipheredPreferences.Save();

        if (ItemSelect<GaragePlayer>.GetInstance(GarageMenu.ShopID) is not GarageMenu shop)
            return;

        int index = shop.Items.FindIndex(tank => tank.ShipID == id);
        if (index < 0)
            return;

        shop.ItemPurchased(index);
        shop.Items[index].ShipStatsChanged();
    }
}
