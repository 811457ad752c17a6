/*
 * Takes the words of a command line out of a private list one by one, so that whatever is left at
 * the end is unknown. Flag and Option search the whole list, and Number, List and Choices rest on
 * Option, while Word takes only from the front. A verb must therefore ask for its options before
 * its plain words and call RefuseTheRest last. Bad input ends in a UsageFailure.
 */
namespace HullDown.Playtest;

/// <summary>
/// The words after the verb. A verb takes its options, then its plain words, and then refuses whatever is left.
/// </summary>
internal sealed class VerbArguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    /// <summary>
    /// Removes only the first match, so a flag given twice leaves one for RefuseTheRest to report.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        int at = words.IndexOf(name);
        if (at < 0)
            return null;
        if (at == words.Count - 1)
            throw new UsageFailure($"{name} needs a value.");

        // The next word is taken as it stands, even one with dashes.
        string value = words[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    public int Number(string name, int otherwise) => Option(name) switch
    {
        null => otherwise,
        var text => int.TryParse(text, out int number) ? number : throw new UsageFailure($"{name} needs a whole number."),
    };

    /// <summary>Whole numbers with commas between them.</summary>
    public int[] List(string name, IEnumerable<int> otherwise) => Option(name)?.Split(',') is { } items
        ? [.. items.Select(item => int.TryParse(item, out int number) ? number : throw new UsageFailure($"{name} needs whole numbers."))]
        : [.. otherwise];

    /// <summary>Names with commas between them.</summary>
    public T[] Choices<T>(string name, T otherwise) where T : struct, Enum => Option(name)?.Split(',') is { } items
        ? [.. items.Select(item => Enum.TryParse(item, ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw new UsageFailure($"{name} is one of {string.Join(", ", Enum.GetNames<T>())}."))]
        : [otherwise];

    public string Word(string meaning)
    {
        // An option still at the front counts as a missing word, not as the word itself.
        if (words is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageFailure($"{meaning} is missing.");

        words.RemoveAt(0);
        return word;
    }

    public void RefuseTheRest()
    {
        if (words.Count > 0)
            throw new UsageFailure($"Unknown argument {words[0]}.");
    }
}
