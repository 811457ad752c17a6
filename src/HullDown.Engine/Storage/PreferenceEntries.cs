using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HullDown.Engine.Storage;

/// <summary>The contents of a preference store, in the shape of its file.</summary>
internal sealed class PreferenceEntries
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Ints { get; set; } = [];
    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, string> Texts { get; set; } = [];

    /// <summary>Parts of the file that this game does not know, as a later one might write them. They are kept as found.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement> Unknown { get; set; } = [];

    /// <summary>Reads the file entry by entry, so that one entry that cannot be read costs that entry alone.</summary>
    /// <param name="leftOut">Gets a line for each entry, or each kind of entries, that was left out.</param>
    /// <exception cref="JsonException">The stream holds no JSON object.</exception>
    public static PreferenceEntries Parse(Stream json, List<string> leftOut)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The file holds {document.RootElement.ValueKind} where an object belongs.");

        var entries = new PreferenceEntries();
        foreach (var part in document.RootElement.EnumerateObject())
        {
            switch (part.Name)
            {
                case "ints":
                    ReadKind(part, entries.Ints, TryReadInt, leftOut);
                    break;
                case "floats":
                    ReadKind(part, entries.Floats, TryReadFloat, leftOut);
                    break;
                case "texts":
                    ReadKind(part, entries.Texts, TryReadText, leftOut);
                    break;
                default:
                    entries.Unknown[part.Name] = part.Value.Clone();
                    break;
            }
        }

        return entries;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    private delegate bool EntryReader<T>(JsonElement value, out T entry);

    private static void ReadKind<T>(JsonProperty kind, Dictionary<string, T> into, EntryReader<T> read, List<string> leftOut)
    {
        if (kind.Value.ValueKind != JsonValueKind.Object)
        {
            leftOut.Add($"\"{kind.Name}\", which holds {Describe(kind.Value)} where its entries belong");
            return;
        }

        foreach (var entry in kind.Value.EnumerateObject())
        {
            if (read(entry.Value, out var value))
                into[entry.Name] = value;
            else
                leftOut.Add($"the entry \"{entry.Name}\" of \"{kind.Name}\", which holds {Describe(entry.Value)}");
        }
    }

    private static bool TryReadInt(JsonElement value, out int entry)
    {
        entry = 0;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out entry);
    }

    /// <remarks>
    /// A number too large for a float reads as infinite, which is damage, not what was saved; the infinities and NaN
    /// that were saved are written as named texts.
    /// </remarks>
    private static bool TryReadFloat(JsonElement value, out float entry)
    {
        entry = 0;
        return value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetSingle(out entry) && float.IsFinite(entry),
            JsonValueKind.String => float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out entry)
                && !float.IsFinite(entry),
            _ => false,
        };
    }

    private static bool TryReadText(JsonElement value, out string entry)
    {
        entry = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
        return value.ValueKind == JsonValueKind.String;
    }

    /// <summary>What a value is, and no more of what it says than a short number: a saved game is the player's own.</summary>
    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => $"the number {Shortened(value.GetRawText())}",
        JsonValueKind.String => "a text",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        _ => value.ValueKind.ToString().ToLowerInvariant(),
    };

    private static string Shortened(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
