using OstmereGames.UI;

namespace HullDown.Core;

/// <summary>Tells the player when the saved game could not be read or written.</summary>
public sealed class StorageNotices : Component
{
    /// <summary>Screens that open by themselves come up first, or they would bury the message.</summary>
    private const float QuietSeconds = 1.5f;

    private float quietUntil;

    protected override void OnStart() => quietUntil = Time.RealNow + QuietSeconds;

    protected override void OnFrame()
    {
        if (Time.RealNow < quietUntil || MenuManager.Instance is not { } menus || IsBusy(menus))
            return;

        var notice = Preferences.Store.TakeNotice();
        if (notice == StorageNotice.None)
            return;

        var title = Localiser.Get("Messages/Saved Game Title");
        menus.MessageBox(Localiser.Get($"Messages/Saved Game {notice}"), title, MessageType.Okay);
    }

    /// <summary>A box that is open would be written over, and one that opens during a load would go with its scene.</summary>
    private static bool IsBusy(MenuManager menus) =>
        menus.IsMenuPlayingEffect()
        || menus.currentMenu?.MenuRect?.Get<MessageMenu>() is not null
        || LoadInScenes.UnSafeInstance is { IsLoading: true };
}
