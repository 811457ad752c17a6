using OstmereGames.UI;

namespace HullDown.Core;

/// <summary>Tells the player when the saved game could not be read or written.</summary>
public sealed class StorageNotices : Component
{
    protected override void OnFrame()
    {
        if (MenuManager.Instance is not { } menus || menus.IsMenuPlayingEffect())
            return;

        if (Preferences.Store.TakeNotice() is not StorageNotice.None and var notice)
            menus.MessageBox(Localiser.Get($"Messages/Saved Game {notice}"),
                Localiser.Get("Messages/Saved Game Title"), MessageType.Okay);
    }
}
