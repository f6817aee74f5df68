using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Velbrook.Utils;

/// <summary>The stored-text form, Base64 of AES-128, which deters casual editing of the player's files.</summary>
public static class Encryption
{
    private const int KeyBytes = 16;

    /// <summary>The key is also the IV. Files already stored depend on that.</summary>
    public static Aes GetRijndaelManaged(string secretKey)
    {
        byte[] key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        (cipher.Mode, cipher.Padding, cipher.Key, cipher.IV) = (CipherMode.CBC, PaddingMode.PKCS7, key, key);
        return cipher;
    }

    public static string Encrypt(string plainText, string key, Action<bool>? result = null) =>
        Encrypt(Encoding.UTF8.GetBytes(plainText), key, result);

    /// <summary>Encrypting cannot fail, so <paramref name="result"/> is never called.</summary>
    public static string Encrypt(byte[] plainBytes, string key, Action<bool>? result = null)
    {
        using var cipher = GetRijndaelManaged(key);
        return Convert.ToBase64String(Encrypt(plainBytes, cipher));
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes cipher) => cipher.EncryptCbc(plainBytes, cipher.IV);

    public static byte[] Decrypt(byte[] encryptedData, Aes cipher) => cipher.DecryptCbc(encryptedData, cipher.IV);

    /// <summary>Empty for a text that is not in the stored form.</summary>
    public static string Decrypt(string encryptedText, string key, Action<bool>? result = null) =>
        DecryptToText(encryptedText, key, result) ?? "";

    /// <summary>
    /// Null for a text that is not in the stored form, or is damaged. A changed byte still decrypts, but turns its whole
    /// block into noise, which is as good as never valid UTF-8.
    /// </summary>
    public static string? DecryptToText(string encryptedText, string key, Action<bool>? result = null) =>
        DecryptToBytes(encryptedText, key, result) is { } plain && Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain) : null;

    /// <summary><paramref name="result"/> hears true once the text proves to be Base64, and false on any failure.</summary>
    public static byte[]? DecryptToBytes(string encryptedText, string key, Action<bool>? result = null) =>
        TryDecrypt(encryptedText, key, result, static reason => Log.Warning($"Decode Exception: {reason}"));

    public static string EncryptNetworkMessage(string plainText, string key) => Encrypt(plainText, key);

    public static string DecryptNetworkMessage(string encryptedText, string key) => Encoding.UTF8.GetString(
        TryDecrypt(encryptedText, key, null, static reason => Log.Error($"Decode Exception:{reason}")) ?? []);

    public static string GetMD5Hash(string plainText) => GetMD5Hash(Encoding.UTF8.GetBytes(plainText));

    public static string GetMD5Hash(byte[] plainBytes) => Convert.ToHexString(MD5.HashData(plainBytes));

    public static string EncryptWithChecksum(string plainText, string key) =>
        Encrypt($"{GetMD5Hash(plainText)},{plainText}", key);

    public static bool DecryptWithChecksum(string encryptedText, string key, [NotNullWhen(true)] out string? result)
    {
        result = Decrypt(encryptedText, key).Split(',', 2) is [var checksum, var text] && checksum == GetMD5Hash(text)
            ? text
            : null;
        return result is not null;
    }

    private static byte[]? TryDecrypt(string encryptedText, string key, Action<bool>? result, Action<string> logFailure)
    {
        try
        {
            byte[] encrypted = Convert.FromBase64String(encryptedText);
            result?.Invoke(true);
            using var cipher = GetRijndaelManaged(key);
            return Decrypt(encrypted, cipher);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            logFailure(exception.Message);
            result?.Invoke(false);
            return null;
        }
    }
}
