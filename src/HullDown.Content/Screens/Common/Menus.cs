namespace HullDown.Content.Screens;

/// <summary>The ids of the menus that more than one screen opens.</summary>
public static class Menus
{
    public const string Front = "Main";
    public const string Upgrades = "Upgrades";
    public const string Shop = Tables.Services.ShopMenu;
    public const string Settings = "Settings";
    public const string Pause = "Pause";
}
