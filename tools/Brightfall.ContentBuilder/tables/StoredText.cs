using System.Security.Cryptography;
using System.Text;

namespace Brightfall.ContentBuilder;

/// <summary>The form in which the game keeps its files: Base64 of AES-128-CBC, with the key as its own IV.</summary>
public static class StoredText
{
    private const int KeyBytes = 16;

    public static string Encode(string text, string keyText)
    {
        var key = Encoding.UTF8.GetBytes(keyText);
        Array.Resize(ref key, KeyBytes);
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: key));
    }
}
