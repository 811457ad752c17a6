/*
 * SetState activates the object of the matching button and deactivates the other two, moving the
 * click listener along with it. Clicks then reach OnClick through OnButtonClick.
 */
namespace OstmereGames.UI;

/// <summary>Shows one of three alternative buttons, and passes on the clicks of the active and the selected one.</summary>
public class ButtonStateGroup : Component
{
    public State _buttonState;
    public UIButton? ActiveButton;
    public UIButton? InActiveButton;
    public UIButton? SelectedButton;
    public WiredEvent OnClick = new();

    public State ButtonState
    {
        get => _buttonState;
        // None is stored, but SetState returns on it at once, so the buttons stay as they were.
        set => SetState(_buttonState = value);
    }

    public virtual void SetState(State buttonState)
    {
        if (buttonState == State.None)
            return;

        _buttonState = buttonState;
        SetButtonActive(ActiveButton, buttonState == State.Active, useEvent: true);
        // Clicks on this button are not passed on to OnClick.
        SetButtonActive(InActiveButton, buttonState == State.InActive, useEvent: false);
        SetButtonActive(SelectedButton, buttonState == State.Selected, useEvent: true);
    }

    public void SetText(string text)
    {
        ActiveButton?.Text?.Value = text;
        InActiveButton?.Text?.Value = text;
        SelectedButton?.Text?.Value = text;
    }

    protected override void OnCreate() => SetState(_buttonState);

    protected virtual void SetButtonActive(UIButton? button, bool value, bool useEvent)
    {
        button?.Object.Active = value;
        if (button is null || !useEvent)
            return;

        // Removed before it is added, so setting the same state twice does not make one click
        // raise OnClick twice.
        button.onClick.RemoveListener(OnButtonClick);
        if (value)
            button.onClick.AddListener(OnButtonClick);
    }

    protected virtual void OnButtonClick() => OnClick.Raise();
}
