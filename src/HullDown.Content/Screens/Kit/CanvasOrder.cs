namespace HullDown.Content.Screens;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Lessons = 1;

    /// <summary>The banners and results that end a battle.</summary>
    public const int Endings = 5;

    public const int Menus = 10;

    /// <summary>Things that fly over the menus, such as coins on their way to the purse.</summary>
    public const int Flying = 20;

    public const int Video = 90;
    public const int Loading = 100;
}
