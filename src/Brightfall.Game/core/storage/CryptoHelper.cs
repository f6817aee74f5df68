/*
 * Decrypts chart bytes in two steps: the SHA-256 hash of the app's key text becomes a password,
 * from which PBKDF2 with the salt derives the AES key and IV.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brightfall.Game;

/// <summary>Decrypts the charts that their provider ships encrypted.</summary>
public static class CryptoHelper
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int IvBytes = 16;

    /// <exception cref="CryptographicException">The bytes are no chart encrypted with the app's key.</exception>
    public static byte[] DeCryptMidiFile(byte[] bytesToBeDecrypted) =>
        AES_Decrypt(bytesToBeDecrypted, SHA256.HashData(Encoding.UTF8.GetBytes(GlobalKey.Instance.GetMidiKey())));

    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes) =>
        AES_Decrypt(bytesToBeDecrypted, passwordBytes, GlobalKey.Instance.GetMidiSalt());

    public static byte[] AES_Decrypt(byte[] bytesToBeDecrypted, byte[] passwordBytes, byte[] salt)
    {
        // One derivation gives 48 bytes: the first 32 are the AES-256 key and the last 16 the IV.
        // Salt, iterations, hash and this split must match the encrypting side.
        byte[] derived =
            Rfc2898DeriveBytes.Pbkdf2(passwordBytes, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + IvBytes);
        using var cipher = Aes.Create();
        cipher.Key = derived[..KeyBytes];
        return cipher.DecryptCbc(bytesToBeDecrypted, derived[KeyBytes..]);
    }
}
