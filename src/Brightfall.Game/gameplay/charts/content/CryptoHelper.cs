using System.Security.Cryptography;
using System.Text;

namespace Velbrook.Content;

/// <summary>Decrypts content files, which have the charts' cipher with a pass phrase and a salt of their own.</summary>
public static class CryptoHelper
{
    /// <exception cref="CryptographicException">The bytes are damaged, or were encrypted with other settings.</exception>
    public static byte[] DeCryptContentFile(byte[] bytes) =>
        AES_Decrypt(bytes, SHA256.HashData(Encoding.UTF8.GetBytes(GlobalKey.GetMidiKey())));

    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes) =>
        Brightfall.Game.CryptoHelper.AES_Decrypt(bytesToBeDecrypted, passwordBytes, GlobalKey.GetSalt());
}
