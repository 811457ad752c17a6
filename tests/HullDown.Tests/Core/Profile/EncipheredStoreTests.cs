/*
 * Checks that SecurePlayerPrefs keeps names and values enciphered inside Preferences, and how it
 * reads entries that are foreign, broken or still plain. The tests look beneath it through
 * Preferences, to compare or plant the stored text.
 */
namespace HullDown.Tests.Core;

// The stored forms were made with "openssl kdf ... PBKDF2" and "openssl enc -des-cbc" from the default password and salt.
public sealed class EncipheredStoreTests : IDisposable
{
    /// <summary>
    /// The enciphered form of "HardCurrency". The same name must give the same text each time, or a
    /// stored entry could not be found again.
    /// </summary>
    private const string StoredName = "bWFudGxldHOsH6s1E2WOw8YHph3YbkaF";

    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("1250", "bWFudGxldHMd5a/gbvBiZQ==")]
    [InlineData("Größe ß", "bWFudGxldHNtB8kiw45O6ckGBIIzx3m0")]
    public void Name_and_value_are_stored_as_openssl_enciphers_them(string value, string stored)
    {
        SecurePlayerPrefs.SetString("HardCurrency", value);

        Assert.Equal(stored, Preferences.GetString(StoredName));
        Assert.Equal(value, SecurePlayerPrefs.GetString("HardCurrency"));
    }

    [Theory]
    [InlineData("bWFudGxldHMd5a/gbvBiZQ==", 1250, false)]
    [InlineData("b3RoZXJzYWxwRHeMAWfJhA==", 77, false)] // carries a salt of its own
    [InlineData("bWFudGxldHNtB8kiw45O6ckGBIIzx3m0", 0, false)]
    [InlineData("not Base64!", 0, true)]
    [InlineData("AAAA", 0, true)]
    [InlineData("bWFudGxldHMd5a/gbvBi", 0, true)]
    public void A_stored_number_is_read_and_anything_else_is_zero(string stored, int number, bool warns)
    {
        Preferences.SetString(StoredName, stored);

        // The default of 5 is never returned, because an entry exists. Text that deciphers but is
        // no number gives 0 silently; text that cannot be deciphered gives 0 and a warning.
        Assert.Equal(number, SecurePlayerPrefs.GetInt("HardCurrency", 5));
        Assert.Equal(warns, game.Logged.Any(line => line.Message.StartsWith("Decrypt Exception: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_plain_entry_or_the_default_is_adopted_once()
    {
        Preferences.SetInt("Repair", 3);
        Assert.Equal((3, "Default"), (SecurePlayerPrefs.GetInt("Repair"), SecurePlayerPrefs.GetString("CurrentFlag", "Default")));

        // The first read took over the plain 3 and the given default, so neither a later plain
        // value nor another default has any effect.
        Preferences.SetInt("Repair", 99);
        Assert.Equal((3, "Default"), (SecurePlayerPrefs.GetInt("Repair"), SecurePlayerPrefs.GetString("CurrentFlag", "Pirate")));
    }
}
