/*
 * Covers the encrypted text format, the checksum, the chart decryption and the file helpers that
 * keep names inside the data folder. Fixed ciphertexts guard compatibility with data already
 * stored, which a round trip alone would not. The file tests work in the data folder of the rig,
 * which is started anew for each test.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brightfall.Game.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public void Dispose() => game.Dispose();

    // The expected texts come from openssl.
    [Theory]
    [InlineData("abc", "Elf0Uuzhr2681WNm4/yv6A==")]
    [InlineData("0123456789abcdefIGNORED", "Rt6P12Qd/MXWUCH+bHZ6+f==")]
    public void TheStoredFormIsAesWithTheKeyAsItsIv(string key, string stored)
    {
        Assert.Equal(stored, Encryption.Encrypt("Für Elise", key));
        Assert.Equal("Für Elise", Encryption.Decrypt(stored, key));
    }

    [Fact]
    public void AChartDecryptsWithTheDerivedKeyAndADamagedOneFails()
    {
        byte[] chart = Convert.FromBase64String("opB9uTA/Fu6UwR5Kqkxezw==");

        Assert.Equal("MThd chart"u8.ToArray(), CryptoHelper.DeCryptMidiFile(chart));
        // Dropping one byte leaves 15, which is no whole AES block, so decryption must throw.
        Assert.ThrowsAny<CryptographicException>(() => CryptoHelper.DeCryptMidiFile(chart[1..]));
    }

    [Fact]
    public void AChecksumGuardsItsText()
    {
        // The text has a comma of its own, and the checksum is also set off by one, so only the
        // first comma may split. The forged text below pairs the hash of "a" with "b" and must
        // fail.
        Assert.True(Encryption.DecryptWithChecksum(Encryption.EncryptWithChecksum("a,b", "k"), "k", out string? text));
        Assert.Equal("a,b", text);
        Assert.False(
            Encryption.DecryptWithChecksum(Encryption.Encrypt($"{Encryption.GetMD5Hash("a")},b", "k"), "k", out _));
    }

    [Fact]
    public void OnlyTheLenientLoaderTakesPlainText()
    {
        // The folders do not exist yet, so saving has to create them.
        FileUtilities.SaveFile(Encoding.UTF8.GetBytes("""{"config": 7}"""), "new/folder/plain");

        Assert.Null(FileUtilities.DeserializeObjectFromFile<GameVersionModel>("new/folder/plain"));
        Assert.Equal(7, GenericSaveLoad.LoadObjectFromFile<GameVersionModel>("new/folder/plain")!.config);
        Assert.Equal(1, GenericSaveLoad.LoadObjectFromFile<GameVersionModel>("missing")!.config);
        // Valid Base64 that was never encoded by EncodeData comes back unchanged.
        Assert.Equal("AAAABBBBCCCC", FileUtilities.DecodeData("AAAABBBBCCCC"));
        Assert.Equal("", FileUtilities.DecodeData(FileUtilities.EncodeData("")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("songs/../../outside")]
    [InlineData(@"songs\..\..\outside")]
    [InlineData("/../outside")]
    public void ANameThatLeavesTheDataFolderIsRefused(string name)
    {
        string outside = Path.Combine(game.DataFolder, "..", "outside");
        // The file has to exist: otherwise null and false below could just mean that nothing was
        // found. Creating songs likewise lets the paths through it resolve.
        File.WriteAllText(outside, "untouched");
        FileUtilities.CreateDirectory("songs");

        Assert.Null(FileUtilities.LoadFile(name));
        Assert.False(FileUtilities.IsFileExist(name));
        Assert.False(FileUtilities.DeleteFile(name));
        Assert.Throws<UnauthorizedAccessException>(() => FileUtilities.SaveFile([1], name));
        Assert.Equal("untouched", File.ReadAllText(outside));
    }
}
