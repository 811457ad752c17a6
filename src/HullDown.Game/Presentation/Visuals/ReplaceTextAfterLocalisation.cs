namespace HullDown.Presentation;

/// <summary>Fills a placeholder in a text each time the text has been translated.</summary>
public sealed class ReplaceTextAfterLocalisation : Component
{
    public string ReplaceText = "";
    public string ReplaceWith = "";

    private Text? text;

    public void OnTextLocalised() => StartRoutine(ReplaceAtEndOfFrame());

    protected override void OnActivate() => text = Get<Text>();

    private IEnumerator<Wait> ReplaceAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        text ??= Get<Text>();
        if (ReplaceText.Length > 0)
            text?.Value = text.Value.Replace(ReplaceText, ReplaceWith);
    }
}
