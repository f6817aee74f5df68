/*
 * Damages stored files and checks that the game recovers: tables return to their former content,
 * songs load in full after at most one retry, and a profile falls back to the previous save. Each
 * test first records the sound state, then damages the files and compares after loading. Where
 * start-up matters, the damage is done inside the Restart callback so that the next boot meets it.
 * If no profile can be read, the files are set aside, the player is told once, and a new profile
 * begins.
 */
namespace Brightfall.Game.Tests;

public sealed class DamagedFileTests : IDisposable
{
    private readonly GameRig game = GameRig.StartReturning();

    public enum Damage
    {
        Emptied,
        Truncated,
        OneByteChanged,
        Scrambled,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.OneByteChanged)]
    [InlineData(Damage.Scrambled)]
    public void DamagedTablesAreFetchedAgain(Damage damage)
    {
        // The file list is taken while all tables exist, and the same names are read back after
        // the repair.
        string[] tables = [.. Directory.GetFiles(game.DataFolder, "*config"), Path.Combine(game.DataFolder, "gameversion")];
        string[] before = ReadTables();

        // Damaging the files during the restart makes the new boot read them from disk, not from
        // what the old session had in memory.
        game.Restart(() => Array.ForEach(tables, table => Inflict(damage, table)));
        game.FinishBooting();

        Assert.Equal(before, ReadTables());

        // The game configuration is compared as the loaded object and the other tables as decoded
        // text. The version file is damaged too but left out of the comparison.
        string[] ReadTables() =>
        [
            Json2Helper.ToJson(GameManager.Instance.GameConfigs),
            .. tables.Select(Path.GetFileName).Except(["gameconfig", "gameversion"])
                .Select(name => FileUtilities.LoadDecodedText(name!)!),
        ];
    }

    [Theory]
    [InlineData("songs", "*.mid*", Damage.Emptied)]
    [InlineData("songs", "*.mid*", Damage.Truncated)]
    [InlineData("songs", "*.mid*", Damage.Scrambled)]
    [InlineData("songs", "*.ogg*", Damage.Truncated)]
    [InlineData("songs", "*.ogg*", Damage.OneByteChanged)]
    [InlineData("songs", "*.ogg*", Damage.Scrambled)]
    [InlineData("Piano", "*.ogg", Damage.Truncated)]
    [InlineData("Piano", "*.ogg", Damage.Scrambled)]
    public void ADamagedSongPlaysInFullAfterOneRetryAtMost(string folder, string pattern, Damage damage)
    {
        // Entering the song once puts its files on disk and gives the tile count and backing
        // length to compare with.
        var whole = Measure(new ScriptedPlayer(game).Enter(songId: 1).Round);
        var song = GameManager.Instance.SessionData.song;
        string[] files = Directory.GetFiles(Path.Combine(game.DataFolder, folder), pattern);
        Assert.NotEmpty(files);

        game.Restart(() => Array.ForEach(files, file => Inflict(damage, file)));
        game.FinishBooting();
        // The restarted game has to be given the song again before the scene that plays it is
        // loaded.
        GameManager.Instance.SessionData.song = song;
        Scene.Load(SceneName.MAIN_GAME);
        // Either outcome is accepted: the load repairs itself, or it asks for a retry. Only one
        // retry is clicked, so a second failure fails the test.
        game.RunUntil(() => Gameplay.instance?.currentLevelData is not null || game.Shows("please try again!"));
        if (game.Shows("please try again!"))
        {
            game.Click("Retry");
        }

        var player = new ScriptedPlayer(game).Start();
        Assert.Equal(whole, Measure(player.Round));
        // The peak must be audible, which a correct tile count alone would not show when the piano
        // samples were damaged.
        Assert.InRange(game.Listen(() => player.PlayTiles(4)).Peak, 0.1, 1);

        // The length is rounded to whole seconds, so tiny differences in decoding do not count.
        static (int Tiles, double Backing) Measure(Gameplay round) =>
            (round.GetTotalTitles(), Math.Round(round.currentLevelData!.gameMusicClip!.Length));
    }

    [Fact]
    public void WhereverAProfileIsChangedThePreviousOneComesBackWhole()
    {
        PlayerDataService.Instance.SetPlayerRubyPlus(100);
        string previous = Visit.Profile;
        // This second save pushes the profile with 100 added into the previous file, which makes
        // it the one expected back.
        PlayerDataService.Instance.SetPlayerRubyPlus(1);
        string path = Path.Combine(game.DataFolder, ProfileFile.Current);
        byte[] stored = File.ReadAllBytes(path);

        // Tries every fifth position up to the last four bytes, always starting from the intact
        // copy so that just one byte differs.
        for (int at = 0; at < stored.Length - 4; at += 5)
        {
            File.WriteAllBytes(path, WithByteChanged(stored, at));
            var loaded = ProfileFile.Load()!;
            // Cleared so that a pending save cannot make the JSON differ when the content is the
            // same.
            loaded.IsNeedSave = loaded.IsNeedSaveCloud = false;
            Assert.Equal(previous, Json2Helper.ToJson(loaded));
        }
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("missing")]
    [InlineData("whole")]
    public void APlayerWhoseProgressCannotBeReadIsToldOnceWhereItIsKept(string previous)
    {
        const string Told = "Progress could not be read";
        PlayerDataService.Instance.SetPlayerRubyPlus(100);
        // Saves twice, so the previous file holds 10 + 100 = 110 rubies and the current one 111.
        PlayerDataService.Instance.SetPlayerRubyPlus(1);
        string path = Path.Combine(game.DataFolder, ProfileFile.Current);
        string previousPath = Path.Combine(game.DataFolder, ProfileFile.Previous);

        game.Restart(() =>
        {
            File.WriteAllText(path, "garbage");
            if (previous == "damaged")
            {
                File.WriteAllText(previousPath, "{}");
            }
            else if (previous == "missing")
            {
                File.Delete(previousPath);
            }
        });
        game.RunUntilScene(SceneName.MAP);
        // With a readable previous file the game goes on silently at 110 rubies; only the last
        // change is lost.
        if (previous == "whole")
        {
            game.Run(3);
            Assert.False(game.Shows(Told));
            Assert.Equal(110, PlayerDataService.Instance.GetPlayerData().Ruby);
            return;
        }

        game.RunUntil(() => game.Shows(Told));
        // Only files that exist can be set aside, so the message names both when the previous one
        // is damaged and just the current one when it is missing.
        string names = previous == "damaged"
            ? $"{ProfileFile.Current}.unreadable and {ProfileFile.Previous}.unreadable"
            : $"{ProfileFile.Current}.unreadable";
        Assert.True(game.Shows($"It has been kept aside as {names} in {game.DataFolder}, and the game starts anew."));
        Assert.Equal("garbage", File.ReadAllText(path + ".unreadable"));
        Assert.Equal(previous == "damaged", File.Exists(previousPath + ".unreadable"));
        // A new profile starts with 10 rubies, so nothing of the 110 or 111 remains.
        Assert.Equal(10, PlayerDataService.Instance.GetPlayerData().Ruby);

        game.Click("OK");
        game.Run(3);
        Assert.False(game.Shows(Told));
        // A further boot must stay silent, because the unreadable files were moved out of the way
        // the first time.
        game.Restart();
        game.RunUntilScene(SceneName.MAP);
        game.Run(3);
        Assert.False(game.Shows(Told));
    }

    private static void Inflict(Damage damage, string path)
    {
        // Of 9 bytes, truncation keeps the first 4, a single change hits index 6, and scrambling
        // rewrites indexes 0 and 7. The byte cast keeps the low eight bits of each scrambled
        // value.
        byte[] bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.OneByteChanged => WithByteChanged(bytes, bytes.Length * 2 / 3),
            _ => [.. bytes.Select((value, at) => at % 7 == 0 ? (byte)(value * 31 + at) : value)],
        });
    }

    // To a letter, so that a stored text is still Base64 and still decrypts.
    private static byte[] WithByteChanged(byte[] bytes, int at) =>
        [.. bytes[..at], (byte)(bytes[at] == 'A' ? 'B' : 'A'), .. bytes[(at + 1)..]];
}
