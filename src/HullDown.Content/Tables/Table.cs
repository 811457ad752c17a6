using System.Text.Json;

namespace HullDown.Content.Tables;

/// <summary>Loads a JSON table into plain classes, checking it on the way. Comments and trailing commas are allowed.</summary>
/// <remarks>
/// A row is a class with <c>init</c> properties, spelt in camel case in the file. A <c>required</c> property must be given, and
/// an unknown field is a fault. Enumerations are written by name and vectors as lists of numbers.
/// <see cref="WithinAttribute"/> bounds a number, and <see cref="IChecked"/> adds a row's own rules.
/// </remarks>
public static class Table
{
    private static readonly JsonDocumentOptions Relaxed = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="TableException">Lists every fault of the table.</exception>
    public static T Load<T>(string path) => Parse<T>(path, ContentFiles.ReadText(path));

    /// <summary>Reads a table's text, adding any rules that need more than the table itself.</summary>
    /// <exception cref="TableException">Lists every fault of the table.</exception>
    public static T Parse<T>(string file, string json, Action<T, Faults>? furtherRules = null)
    {
        var faults = new Faults(file);
        object? table = null;
        try
        {
            using var document = JsonDocument.Parse(json, Relaxed);
            table = TableReader.Read(document.RootElement, typeof(T), faults);
        }
        catch (JsonException failure)
        {
            faults.Add($"line {failure.LineNumber + 1}", "is not valid JSON");
        }

        if (table is T read)
            furtherRules?.Invoke(read, faults);

        faults.ThrowIfAny();
        return (T)table!;
    }
}
