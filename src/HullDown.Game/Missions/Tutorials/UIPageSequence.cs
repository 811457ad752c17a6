namespace HullDown.Missions;

/// <summary>Shows one page of instructions at a time.</summary>
public class UIPageSequence : Component
{
    public SceneObject[] Pages = [];

    public int CurrentIndex { get; private set; }

    /// <summary>How much has been done of a step that takes a while, from 0 to 1.</summary>
    public virtual float StepProgress => 0;

    public void Next()
    {
        if (CurrentIndex < Pages.Length)
            Show(CurrentIndex + 1);
        if (CurrentIndex >= Pages.Length)
            OnFinished();
    }

    /// <summary>Jumps to any page but the first, unless the sequence has finished.</summary>
    public void SkipTo(int page)
    {
        if (page >= 1 && page < Pages.Length && CurrentIndex < Pages.Length)
            Show(page);
    }

    public virtual void OnFinished() { }

    protected static void SwitchHud(bool on, params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            if (on)
                GUIInputController.Instance?.TurnOnByName(path);
            else
                GUIInputController.Instance?.TurnOffByName(path);
        }
    }

    protected override void OnCreate() => Show(0);

    private void Show(int page)
    {
        CurrentIndex = page;
        for (var i = 0; i < Pages.Length; i++)
            Pages[i].OrNull?.Active = i == page;
    }
}
