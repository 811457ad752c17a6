using System.Globalization;
using System.Text.RegularExpressions;

namespace HullDown.Harness;

/// <summary>Spoils the entries of a saved game, enciphered and plain, as a bad disk or a player with an editor might.</summary>
public sealed class Vandal(PreferenceStore store, Random chance)
{
    private static readonly string[] Numbers =
    [
        "-1", "0", "1", "7", "25", "999", "2147483647", "-2147483648", "9223372036854775807", "-9223372036854775808",
        "3155378975999999999", "1e38", "NaN",
    ];

    private static readonly string[] Garbage =
    [
        "", " ", "null", "{}", "[]", "<", "<a/>", "\0\uFFFD<color=", "9999-12-31T23:59:59", "0001-01-01T00:00:00", new('9', 5000),
    ];

    private static readonly Regex Number = new(@"(?<=[>:\[,]\s*)-?\d+(\.\d+)?(?=\s*[<,}\]])");
    private static readonly Regex Piece = new(@"<(\w+)>[^<]*</\1>|""\w+"":[^,{}\[\]]*,|\{[^{}]*\}|\[[^\[\]]*\]");

    private readonly PreferenceCipher cipher = new(Host.Settings.StorePassword, Host.Settings.StoreSalt);

    /// <summary>Spoils about this share of the entries, each in its own way.</summary>
    public void Spoil(float share)
    {
        foreach (var key in store.Keys.Order(StringComparer.Ordinal).Where(_ => chance.NextSingle() < share).ToList())
        {
            var text = store.GetString(key);
            if (chance.Next(8) == 0)
                store.SetString(key, Pick(Garbage));
            else if (IsEnciphered(key))
                store.SetString(key, cipher.Encipher(Spoilt(cipher.Decipher(text))));
            else if (text.Length > 0)
                store.SetString(key, Spoilt(text));
            else if (store.GetFloat(key, float.NaN) is not float.NaN)
                store.SetFloat(key, (float)AnyNumber());
            else
                store.SetInt(key, int.CreateSaturating(AnyNumber()));
        }
    }

    // Every enciphered name begins with the salt.
    private bool IsEnciphered(string key) => key.StartsWith(cipher.Encipher("")[..PreferenceCipher.SaltLength], StringComparison.Ordinal);

    /// <summary>A record mostly keeps its form, since one that no longer parses is the easy case.</summary>
    private string Spoilt(string text) => (IsRecord: text is ['<' or '{', ..], Way: chance.Next(6)) switch
    {
        (_, 0) => Pick(Garbage),
        (false, _) => Pick(Numbers),
        (_, 1) => text[..chance.Next(text.Length)],
        (_, 2) => Piece.Replace(text, piece => chance.Next(3) > 0 ? piece.Value : piece.Value[0] is '{' or '[' ? "null" : ""),
        _ => WithNumber(text, Pick(Numbers)),
    };

    private string WithNumber(string record, string number) => Number.Replace(record, old => chance.Next(2) == 0 ? number : old.Value);

    private double AnyNumber() => double.Parse(Pick(Numbers), CultureInfo.InvariantCulture);

    private string Pick(string[] choices) => choices[chance.Next(choices.Length)];
}
