using HullDown.Content.Tables;

namespace HullDown.Content.Texts;

/// <summary>The English texts: every table in this folder, each a flat object of terms and their texts.</summary>
public static class GameTexts
{
    private static readonly Lazy<Dictionary<string, string>> English = new(LoadAll);

    public static void Install()
    {
        foreach (var (term, text) in English.Value)
            Localiser.Add(term, text);
    }

    private static Dictionary<string, string> LoadAll()
    {
        Dictionary<string, string> texts = [];
        foreach (var file in ContentFiles.In("Texts"))
        {
            var faults = new Faults(file);
            foreach (var (term, text) in Table.Load<Dictionary<string, string>>(file))
                faults.Require(texts.TryAdd(term, text) || texts[term] == text, term, "has another text in an earlier table");

            faults.ThrowIfAny();
        }

        return texts;
    }
}
