/*
 * Turns a settings file into a GameSettings, with the defaults where there is no file. Load parses
 * the text, has FaultOf judge each key and value in file order, and deserializes only when none
 * has a fault. The first fault ends the load as a DataFolderException, so a caller never gets
 * partly accepted settings.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HullDown.Engine.Platform;

/// <summary>Reads and checks settings.json. A complaint names file and key but never the value, which may be secret.</summary>
public static class SettingsFile
{
    private const float LeastSensitivity = 0.01f;
    private const float MostSensitivity = 100;

    /// <summary>
    /// The converter reads the calendar by name. It would take numbers and other casing too, but
    /// FaultOf has by then refused all but the two exact names.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The settings at <paramref name="path"/>; the defaults when there is no such file.</summary>
    /// <exception cref="DataFolderException">The file or one of its values is bad.</exception>
    public static GameSettings Load(string path)
    {
        // Path.Exists is true for a folder too, so one of that name fails at the read instead of
        // passing for absent settings.
        if (!Path.Exists(path))
            return new GameSettings();

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new DataFolderException($"{path}: must hold one JSON object.");

            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // Deserializing would skip an unknown key without a word, so a misspelt one has to
                // be caught here.
                if (FaultOf(setting.Name, setting.Value) is { } fault)
                    throw new DataFolderException($"{path}: {JsonEncodedText.Encode(setting.Name)} {fault}.");
            }

            return document.Deserialize<GameSettings>(Format)!;
        }
        catch (JsonException failure)
        {
            throw new DataFolderException($"{path}: is not valid JSON (line {failure.LineNumber + 1}).");
        }
        catch (Exception failure) when (failure is InvalidOperationException || AtomicFile.IsDiskFailure(failure))
        {
            throw new DataFolderException($"{path}: cannot be read. {failure.Message}");
        }
    }

    private static string? FaultOf(string key, JsonElement value)
    {
        var text = TextOf(value);
        // Keys must match in case too. GetSingle throws on anything but a number, so the kind is
        // tested first. Both sensitivity limits are allowed: 0.01 and 100 pass, 0 fails.
        return key switch
        {
            nameof(GameSettings.StorePassword) => Unless(text is { Length: > 0 }, "must be a text that is not empty"),
            nameof(GameSettings.StoreSalt) => Unless(
                text is { Length: PreferenceCipher.SaltLength } && text.All(char.IsAscii),
                $"must be a text of {PreferenceCipher.SaltLength} ASCII characters"),
            nameof(GameSettings.MouseSensitivity) => Unless(
                value.ValueKind == JsonValueKind.Number && value.GetSingle() is >= LeastSensitivity and <= MostSensitivity,
                FormattableString.Invariant($"must be a number from {LeastSensitivity} to {MostSensitivity}")),
            nameof(GameSettings.DailyCalendar) => Unless(
                text is nameof(DailyCalendar.Chests) or nameof(DailyCalendar.Cards), "must be \"Chests\" or \"Cards\""),
            nameof(GameSettings.PromotionServer) or nameof(GameSettings.ReachabilityPage) or nameof(GameSettings.SocialPage) =>
                Unless(text is not null && (text.Length == 0 || Browser.IsWebAddress(text, out _)),
                    "must be empty or an http or https address"),
            nameof(GameSettings.PublisherId) or nameof(GameSettings.ReachabilityMarker) =>
                Unless(text is not null, "must be a text"),
            nameof(GameSettings.DaytimeServers) => Unless(
                value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(IsHostName), "must be a list of host names"),
            _ => "is not a setting",
        };
    }

    /// <summary>
    /// CheckHostName answers Unknown for null, so an element that is not text fails like a
    /// malformed name.
    /// </summary>
    private static bool IsHostName(JsonElement value) => Uri.CheckHostName(TextOf(value)) != UriHostNameType.Unknown;
    private static string? TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;
    private static string? Unless(bool sound, string fault) => sound ? null : fault;
}
