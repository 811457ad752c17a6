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
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public Dictionary<string, int> Ints { get; set; } = [];
    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, string> Texts { get; set; } = [];

    /// <exception cref="JsonException">The stream holds something else.</exception>
    public static PreferenceEntries Parse(Stream json)
    {
        var entries = JsonSerializer.Deserialize<PreferenceEntries>(json, Format);
        return entries is null || entries.Texts.ContainsValue(null!) ? throw new JsonException("A value is null.") : entries;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
