namespace HullDown.Engine.Localisation;

/// <summary>Keeps the text on its object showing a term in the current language.</summary>
public sealed class LocalisedText : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    } = "";

    protected override void OnActivate()
    {
        Localiser.LanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDeactivate() => Localiser.LanguageChanged -= Refresh;

    private void Refresh()
    {
        if (Get<Text>() is { } text)
            text.Value = Localiser.Get(Term, text.Value);
    }
}
