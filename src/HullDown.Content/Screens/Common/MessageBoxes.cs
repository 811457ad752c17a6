/*
 * Builds one hidden-purpose dialog for each message type listed in Build, with the title and
 * message left empty for the menu manager to fill. Notice and Question choose the buttons and
 * keys, and MessageBox assembles the dialog and hands its texts and buttons to a MessageMenu.
 */
using OstmereGames.UI;

namespace HullDown.Content.Screens;

/// <summary>The boxes that the menu manager fills with a caller's title and message.</summary>
public static class MessageBoxes
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Notice(MessageType.Default),
        Notice(MessageType.Okay),
        Notice(MessageType.Warning, Icon(Icons.Warning, 56, Theme.Amber)),
        Notice(MessageType.Error, Icon(Icons.Warning, 56, Theme.Danger)),
        Question(MessageType.YesNo, "Messages/Yes", "Messages/No"),
        Question(MessageType.ConfirmPurchase, "Messages/Buy", "Messages/Cancel"),
    ];

    /// <summary>
    /// Escape is bound here and Enter in MessageBox, so either key presses the only button.
    /// </summary>
    private static SceneObject Notice(MessageType type, SceneObject? icon = null) =>
        MessageBox(type, icon, Primary("Messages/Okay").With(new KeyBinding { Keys = [Key.Escape] }), cancel: null);

    /// <summary>
    /// Here Escape belongs to the cancel button, so it never confirms.
    /// </summary>
    private static SceneObject Question(MessageType type, string confirmTerm, string cancelTerm) =>
        MessageBox(type, null, Primary(confirmTerm), Secondary(cancelTerm).Hotkey(Key.Escape).Wide(220));

    private static SceneObject MessageBox(MessageType type, SceneObject? icon, SceneObject confirm, SceneObject? cancel)
    {
        SceneObject dialog = Dialog(
            "",
            icon,
            Paragraph("", 480, 21).Named("Message").Its(out Text message),
            Spacer(),
            Row(16, cancel, confirm.Hotkey(Key.Enter).Wide(220))).Its(out Text title);

        // Without a cancel button, CancelButton still has one entry, and that entry is null.
        return Modal($"{type} Message", dialog, new MessageMenu
        {
            MessageType = type,
            TitelText = title,
            Text = message,
            ConfirmButton = [confirm.Get<UIButton>()],
            CancelButton = [cancel?.Get<UIButton>()],
        });
    }
}
