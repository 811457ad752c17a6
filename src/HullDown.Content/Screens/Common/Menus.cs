namespace HullDown.Content.Screens;

/// <summary>The ids of the menus that more than one screen opens.</summary>
public static class Menus
{
    public const string Front = "Main";
    public const string Settings = "Settings";
}
