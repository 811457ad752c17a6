/*
 * Keeps one index selected in a row of buttons and sets the buttons' states to match. A click goes
 * through ButtonOnClick, and a step through Next or Previous, to the SelectedIndex setter, which
 * calls the virtual SetSelection when the value differs; subclasses hook in there. OnCreate wires
 * the buttons and then applies the starting index.
 */
namespace OstmereGames.UI;

/// <summary>A row of buttons of which one is selected, with optional buttons to step through them.</summary>
public class UIToggleGroup : Component
{
    public UIButton?[] UIButtons = [];
    public UIButton? NextButton;
    public UIButton? PreviousButton;

    /// <summary>The selection to start with; -1 for none.</summary>
    public int selectedIndex;

    /// <summary>Clicking the selected button selects none.</summary>
    public bool AllowSwitchOff;
    public bool CanLoop = true;
    public bool InvertButtonActiveState;
    public ButtonState ButtonActiveState = ButtonState.SelectButton;
    public ButtonState NextType = ButtonState.DisableButton;
    public ButtonState PreviousType = ButtonState.DisableButton;

    /// <summary>Told the index of every click, whether or not it changed the selection.</summary>
    public Action<int>? OnSelected;
    public UIButton? SelectedButton;

    public virtual int SelectedIndex
    {
        get => selectedIndex;
        // Skips an equal value, so code that must apply the present selection again calls
        // SetSelection itself, as OnCreate does.
        set
        {
            if (value != selectedIndex)
                SetSelection(value);
        }
    }

    public virtual int MaxSelection => UIButtons.Length;

    /// <summary>
    /// With AllowSwitchOff, a click on 2 while 2 is selected stores -1, yet OnSelected still gets
    /// 2.
    /// </summary>
    public virtual void ButtonOnClick(int index)
    {
        SelectedIndex = AllowSwitchOff && index == SelectedIndex ? -1 : index;
        OnSelected?.Invoke(index);
    }

    public virtual void SetButtonStateToAll(ButtonState buttonState, bool value)
    {
        foreach (var button in UIButtons)
            button.OrNull?.SetButtonState(buttonState, value);
    }

    public virtual void SetSelection(int index)
    {
        selectedIndex = index;
        // The exclusive or flips the result under InvertButtonActiveState: the selected button
        // then gets false and the others true.
        for (var i = 0; i < UIButtons.Length; i++)
            UIButtons[i].OrNull?.SetButtonState(ButtonActiveState, (i == index) ^ InvertButtonActiveState);

        // An index with no button, such as -1, leaves SelectedButton at its last value.
        if (index >= 0 && index < UIButtons.Length)
            SelectedButton = UIButtons[index];

        if (!CanLoop)
        {
            // With 3 entries, index 2 gives NextButton false because 2 < 2 fails; index 0 does the
            // same to PreviousButton.
            NextButton?.SetButtonState(NextType, index < MaxSelection - 1);
            PreviousButton?.SetButtonState(PreviousType, index > 0);
        }
    }

    public virtual void Next()
    {
        if (SelectedIndex + 1 < MaxSelection)
            SelectedIndex++;
        else if (CanLoop)
            SelectedIndex = 0;
    }

    /// <summary>
    /// A looping group goes to the last entry from 0 and also from -1, when none is selected.
    /// </summary>
    public virtual void Previous()
    {
        if (SelectedIndex > 0)
            SelectedIndex--;
        else if (CanLoop)
            SelectedIndex = MaxSelection - 1;
    }

    protected override void OnCreate()
    {
        RegisterButtons();
        SetSelection(SelectedIndex);
    }

    /// <summary>
    /// Adds listeners without removing them, so it must run once per object; a second call would
    /// make one press step twice.
    /// </summary>
    protected void RegisterButtons()
    {
        foreach (var (index, button) in UIButtons.Index())
        {
            button?.Toggle = false;
            button?.onClick.AddListener(() => ButtonOnClick(index));
        }

        NextButton?.onClick.AddListener(Next);
        PreviousButton?.onClick.AddListener(Previous);
    }
}
