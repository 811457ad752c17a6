/*
 * Shows a run of tutorial pages once and remembers that in SecurePlayerPrefs. OnCreate reads the
 * saved flag, OnActivate then calls ShowTutorial with its opposite, and the first showing saves
 * the flag and sets _unlocked. Stepping past the last page or pressing a cancel button closes the
 * pages through ShowTutorial(false).
 */
namespace OstmereGames.UI;

/// <summary>Pages that show themselves the first time their object becomes active, and after that only on request.</summary>
public class TutorialUI : UISwitchMenu
{
    public UIButton?[] CancelButtons = [];

    /// <summary>The tutorial has been shown before.</summary>
    private bool _unlocked;

    public bool Active { get; private set; }

    /// <summary>
    /// The key is built from the object's name, so tutorials on objects of the same name count as
    /// seen together.
    /// </summary>
    private string SavedEntry => Object.Name + "_TutorialUI";

    public void ShowTutorial(bool enable)
    {
        if (enable && !_unlocked)
        {
            SecurePlayerPrefs.SetInt(SavedEntry, 1);
            _unlocked = true;
        }

        SetButtonStateToAll(ButtonState.HideButton, enable);
        // SetSelection is called directly because the SelectedIndex setter would ignore 0 when the
        // index is already 0.
        if (enable)
            SetSelection(0);
        else
            DisableAllMenus();
        Active = enable;
    }

    public virtual void OnClick() => ShowTutorial(false);

    public override void Next()
    {
        if (SelectedIndex + 1 < MaxSelection)
            SelectedIndex++;
        else
            ShowTutorial(false);
    }

    public override void Previous()
    {
        if (SelectedIndex > 0)
            SelectedIndex--;
    }

    protected override void OnCreate()
    {
        // The base hook is not called, as its SetSelection would open a panel before the saved
        // flag is read.
        RegisterButtons();
        _unlocked = SecurePlayerPrefs.GetInt(SavedEntry) == 1;
        if (!_unlocked)
            ShowTutorial(false);
    }

    protected override void OnActivate()
    {
        foreach (var button in CancelButtons)
            button?.onClick.AddListener(OnClick);
        ShowTutorial(!_unlocked);
    }

    protected override void OnDeactivate()
    {
        foreach (var button in CancelButtons)
            button?.onClick.RemoveListener(OnClick);
    }
}
