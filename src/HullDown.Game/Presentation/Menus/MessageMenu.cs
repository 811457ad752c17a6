/*
 * A box serves one showing at a time: MenuManager.MessageBox sets its texts and index and calls
 * Initialize before it opens the menu. A click on a wired button goes through Answer, which runs
 * the callbacks of that side and then has the manager close the menu. Closing also reaches
 * MenuClose, so the callbacks go even when the box is closed without an answer.
 */
namespace OstmereGames.UI;

/// <summary>Makes a menu a message box: it shows the caller's texts, runs one of the caller's callbacks, and closes.</summary>
public class MessageMenu : Component, IMenuClose
{
    public Text? TitelText;
    public Text? Text;
    public UIButton?[] ConfirmButton = [];
    public UIButton?[] CancelButton = [];
    public MessageType MessageType;
    public WiredEvent OnConformClick = new();
    public WiredEvent OnCancelClick = new();
    public int MenuIndex = -1;

    private readonly List<UIButton> wiredButtons = [];

    public virtual string Titel
    {
        get => TitelText?.Value ?? "";
        set => TitelText?.Value = value;
    }

    public virtual string Message
    {
        get => Text?.Value ?? "";
        set => Text?.Value = value;
    }

    public void SetConfirmButtonText(string text) => Label(ConfirmButton, text);

    public void SetCancelButtonText(string text) => Label(CancelButton, text);

    /// <summary>Prepares the box for one showing.</summary>
    public virtual void Initialize(Action? onConformClick, Action? onCancelClick)
    {
        ClearEvents();
        if (onConformClick is not null)
            OnConformClick.AddListener(onConformClick);
        if (onCancelClick is not null)
            OnCancelClick.AddListener(onCancelClick);
        ButtonCallBack(ConfirmButton, OnConformClick);
        ButtonCallBack(CancelButton, OnCancelClick);
    }

    public virtual void ConfirmButtonClick() => Answer(OnConformClick);

    public virtual void CancelButtonClick() => Answer(OnCancelClick);

    /// <summary>
    /// Only the Close state leads here; a box that is merely disabled under another menu keeps its
    /// callbacks.
    /// </summary>
    public virtual void MenuClose() => ClearEvents();

    public virtual void ClearEvents()
    {
        OnConformClick.RemoveAllListeners();
        OnCancelClick.RemoveAllListeners();
    }

    protected virtual void ButtonCallBack(UIButton?[] buttons, WiredEvent OnClick)
    {
        // Buttons outlive a showing, so those wired earlier are passed over; a second listener
        // would answer twice. Empty slots are dropped, and a button in both arrays stays with the
        // confirm side, which is wired first.
        foreach (var button in buttons.OfType<UIButton>().Except(wiredButtons).ToArray())
        {
            wiredButtons.Add(button);
            // The listener holds the event object and not the callbacks, so it also serves
            // whatever later showings add to that event.
            button.onClick.AddListener(() => Answer(OnClick));
        }
    }

    private static void Label(UIButton?[] buttons, string text)
    {
        foreach (var button in buttons)
            button?.Text?.Value = text;
    }

    private void Answer(WiredEvent answer)
    {
        // The event must be raised before it is cleared, or the caller's callback would be gone.
        answer.Raise();
        ClearEvents();
        MenuManager.Instance?.CloseMenu(MenuIndex);
    }
}
