/*
 * Builds MIDI files in memory for the chart tests and encrypts them where a reader expects that.
 * Calls are chained: Track opens a track, Event and its helpers add to the latest one at absolute
 * ticks, and ToBytes turns it all into chunks. Events may be added in any order, but a track must
 * be open first.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brightfall.Game.Tests;

/// <summary>Writes small Standard MIDI Files byte by byte, with 480 ticks to a quarter note.</summary>
internal sealed class ChartFile
{
    private readonly List<List<(int Tick, byte[] Bytes)>> tracks = [];

    public static byte[] Encrypt(byte[] file, string passPhrase, byte[] salt)
    {
        byte[] password = SHA256.HashData(Encoding.UTF8.GetBytes(passPhrase));
        // The 48 derived bytes are split into a 32-byte AES key and a 16-byte initialisation
        // vector.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var cipher = Aes.Create();
        cipher.Key = derived[..32];
        return cipher.EncryptCbc(file, derived[32..]);
    }

    /// <summary>Starts a track, which takes the events that follow.</summary>
    public ChartFile Track(string? name = null)
    {
        tracks.Add([]);
        byte[] text = Encoding.UTF8.GetBytes(name ?? "");
        // The length is written as one byte, which allows names of up to 127 bytes in UTF-8.
        return name == null ? this : Event(0, [0xFF, 0x03, (byte)text.Length, .. text]);
    }

    public ChartFile Tempo(int microseconds, int tick = 0) => Event(tick, [0xFF, 0x51, 3, .. BigEndian(microseconds, 3)]);

    /// <summary>The note ends with a note-on of velocity 0, as most files have it.</summary>
    public ChartFile Note(int tick, int length, byte key = 60, byte velocity = 58) =>
        Event(tick, 0x90, key, velocity).Event(tick + length, 0x90, key, 0);

    public ChartFile Event(int tick, params byte[] bytes)
    {
        tracks[^1].Add((tick, bytes));
        return this;
    }

    public byte[] ToBytes() =>
        [.. "MThd"u8, .. BigEndian(6, 4), 0, 1, .. BigEndian(tracks.Count, 2), .. BigEndian(480, 2), .. tracks.SelectMany(Chunk)];

    private static byte[] Chunk(List<(int Tick, byte[] Bytes)> events)
    {
        var body = new List<byte>();
        int now = 0;
        // The sort is stable, so events on the same tick keep the order in which they were added.
        foreach (var (tick, bytes) in events.OrderBy(e => e.Tick))
        {
            // Each delta is written as two bytes of seven bits, the first with the continuation
            // bit: 480 becomes 83 60 in hex. Gaps can therefore be at most 16383 ticks.
            body.AddRange([(byte)(0x80 | ((tick - now) >> 7)), (byte)((tick - now) & 0x7F), .. bytes]);
            now = tick;
        }

        body.AddRange([0, 0xFF, 0x2F, 0]);
        return [.. "MTrk"u8, .. BigEndian(body.Count, 4), .. body];
    }

    /// <summary>
    /// Puts the highest byte first: 480 in two bytes is 01 E0.
    /// </summary>
    private static byte[] BigEndian(int value, int length) =>
        [.. Enumerable.Range(1, length).Select(i => (byte)(value >> (8 * (length - i))))];
}
