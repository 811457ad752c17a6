namespace HullDown.Engine.Localisation;

/// <summary>Looks visible texts up by term, in the current language and failing that in English.</summary>
public static class Localiser
{
    public const string English = "English";

    private static State Tables => PerRun<State>.Value;

    public static event Action LanguageChanged
    {
        add => Tables.LanguageChanged += value;
        remove => Tables.LanguageChanged -= value;
    }

    public static string Language
    {
        get => Tables.Language;
        set
        {
            if (Tables.Language == value)
                return;

            Tables.Language = value;
            Tables.LanguageChanged?.Invoke();
        }
    }

    /// <summary>Every term that was asked for in this run and has no text.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Tables.Missing;

    /// <summary>Gives a term its text in one language, in place of any it had.</summary>
    public static void Add(string term, string text, string language = English) => Tables.Texts[(language, term)] = text;

    /// <summary>Whether the term has a text in the current language or in English; asking is not a miss.</summary>
    public static bool Has(string term) => Find(term) is not null;

    /// <summary>The term's text, or <paramref name="fallback"/> when it has none.</summary>
    public static string Get(string term, string fallback = "")
    {
        if (Find(term) is { } text)
            return text;

        if (term.Length > 0 && Tables.Missing.Add(term))
            Log.Warning($"The term \"{term}\" has no text.");

        return fallback;
    }

    private static string? Find(string term) => Find(Language, term) ?? Find(English, term);

    private static string? Find(string language, string term) =>
        Tables.Texts.TryGetValue((language, term), out var text) && text.Length > 0 ? text : null;

    private sealed class State
    {
        public readonly Dictionary<(string Language, string Term), string> Texts = [];
        public readonly HashSet<string> Missing = [];
        public string Language = English;
        public Action? LanguageChanged;
    }
}
