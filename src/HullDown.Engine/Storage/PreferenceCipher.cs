using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace HullDown.Engine.Storage;

/// <summary>The stored form of an enciphered text: Base64 of an 8-byte vector, which is also the salt, and DES-CBC.</summary>
[SuppressMessage("Security", "CA5351", Justification = "Saved games fix the cipher. It deters editing and guards no secret.")]
[SuppressMessage("Security", "CA5379", Justification = "Saved games fix the key derivation.")]
public sealed class PreferenceCipher(string password, string salt)
{
    public const int SaltLength = 8;
    private const int KeyLength = 8;
    private const int Iterations = 555;

    private readonly byte[] vector = Encoding.UTF8.GetBytes(salt);
    private byte[]? key;

    // Deriving a key is slow on purpose, so the usual one is kept.
    private byte[] Key => key ??= DeriveKey(vector);

    /// <summary>The stored form of a text, or the text itself when it cannot be enciphered.</summary>
    public string Encipher(string text)
    {
        try
        {
            using var des = DES.Create();
            des.Key = Key;
            return Convert.ToBase64String([.. vector, .. des.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            Log.Warning("Encrypt Exception: " + failure.Message);
            return text;
        }
    }

    /// <summary>The text of a stored form, or the stored form itself when it cannot be deciphered.</summary>
    public string Decipher(string stored)
    {
        try
        {
            var bytes = Convert.FromBase64String(stored);
            var storedVector = bytes.AsSpan(0, SaltLength);
            using var des = DES.Create();
            des.Key = storedVector.SequenceEqual(vector) ? Key : DeriveKey(storedVector);
            return Encoding.UTF8.GetString(des.DecryptCbc(bytes.AsSpan(SaltLength), storedVector));
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException or FormatException)
        {
            Log.Warning("Decrypt Exception: " + failure.Message);
            return stored;
        }
    }

    private byte[] DeriveKey(ReadOnlySpan<byte> keySalt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, keySalt, Iterations, HashAlgorithmName.SHA1, KeyLength);
}
