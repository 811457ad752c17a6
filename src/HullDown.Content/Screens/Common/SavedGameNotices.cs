using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>Tells the player when the saved game could not be read or written.</summary>
public sealed class SavedGameNotices : Component
{
    protected override void OnFrame()
    {
        StorageNotice notice = Preferences.Store.TakeNotice();
        if (notice == StorageNotice.None)
            return;

        MessageType type = notice == StorageNotice.WriteFailed ? MessageType.Error : MessageType.Warning;
        MenuManager.Instance?.MessageBox(
            Localiser.Get($"Messages/Saved Game {notice}"), Localiser.Get("Messages/Saved Game Title"), type, null, null);
    }
}
