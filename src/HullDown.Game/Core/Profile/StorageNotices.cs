using OstmereGames.UI;

namespace HullDown.Core;

/// <summary>Tells the player when the saved game could not be read or written.</summary>
public sealed class StorageNotices : Component
{
    /// <summary>Screens that open by themselves come up first, or they would bury the message.</summary>
    private const float QuietSeconds = 1.5f;

    private float quietUntil;
    private MenuManager? menus;
    private MenuInfo? announced;

    protected override void OnActivate()
    {
        menus = MenuManager.Instance;
        menus?.OnMenuChanged += Note;
    }

    protected override void OnDeactivate() => menus?.OnMenuChanged -= Note;

    protected override void OnStart() => quietUntil = Time.RealNow + QuietSeconds;

    protected override void OnFrame()
    {
        if (Time.RealNow < quietUntil || menus is null || IsBusy(menus) || ShowsAMenuOutsideTheHistory)
            return;

        var notice = Preferences.Store.TakeNotice();
        if (notice == StorageNotice.None)
            return;

        var title = Localiser.Get("Messages/Saved Game Title");
        menus.MessageBox(Localiser.Get($"Messages/Saved Game {notice}"), title, MessageType.Okay);
    }

    private void Note(MenuInfo? menu) => announced = menu;

    /// <summary>
    /// Whether the menu shown last was opened outside the history, as the daily rewards are. A box opened over it would,
    /// when closed, uncover the history's top while leaving that menu open beneath it, so the message waits for it to go.
    /// </summary>
    private bool ShowsAMenuOutsideTheHistory =>
        announced is { } shown && shown != menus?.currentMenu && shown.MenuRect.OrNull?.Object.IsActiveInScene == true;

    /// <summary>A box that is open would be written over, and one that opens during a load would go with its scene.</summary>
    private static bool IsBusy(MenuManager menus) =>
        menus.IsMenuPlayingEffect()
        || menus.currentMenu?.MenuRect?.Get<MessageMenu>() is not null
        || LoadInScenes.UnSafeInstance is { IsLoading: true };
}
