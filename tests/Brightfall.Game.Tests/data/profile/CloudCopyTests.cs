/*
 * Runs the game against a loopback HTTP server and checks when the profile is copied to the
 * backend and which answers change the stored revision. The tests change balances through the
 * profile service, let game time pass with `PassAMinute`, and then read what the server received
 * through `Copies`.
 */
using System.Text.Json.Nodes;

namespace Brightfall.Game.Tests;

public sealed class CloudCopyTests : IDisposable
{
    private readonly LoopbackServer server = new(_ => new("""{"result":{"data":{}}}"""));
    private readonly GameRig game;

    /// <summary>
    /// The server is created by its field initializer, before this body runs, so its address is
    /// known when the configuration is filled in.
    /// </summary>
    public CloudCopyTests() =>
        game = GameRig.StartManagers(new() { Config = config => config.parseConfig.serverURL = server.Url });

    private static PlayerDataService Player => PlayerDataService.Instance;

    private static PlayerDataModel Profile => Player.GetPlayerData();

    /// <summary>The coins and diamonds of each copy that the backend has been sent.</summary>
    private (int, int)[] Copies =>
    [
        .. server.Requests
            .Where(sent => sent.Path.EndsWith(CloudAPI.UpdateUserData, StringComparison.Ordinal))
            .Select(sent => JsonNode.Parse((string)JsonNode.Parse(sent.Body)!["user_data_raw"]!)!)
            .Select(copy => ((int)copy["coin"]!, (int)copy["ruby"]!)),
    ];

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AChangeIsSentOnceAndNeitherWhileLoggedOutNorDuringARound()
    {
        Player.SetPlayerRubyPlus(5);
        PassAMinute();
        Assert.Empty(Copies);

        SignIn();
        // Signing in may itself send copies, so only those after this count are examined.
        int before = Copies.Length;
        GameManager.Instance.SessionData.IsGamePlaying = true;
        Player.SetPlayerCoinPlus(70);
        PassAMinute();
        Assert.Empty(Copies[before..]);

        GameManager.Instance.SessionData.IsGamePlaying = false;
        PassAMinute();
        // The second minute shows that an unchanged profile is not sent again. The 15 diamonds are
        // the starting 10 plus the 5 gained while logged out.
        PassAMinute();
        Assert.Equal([(70, 15)], Copies[before..]);
    }

    [Theory]
    [InlineData("""{"result":{"data":{"index_update":8}}}""", 8)]
    [InlineData("""{"result":{"data":{"index_update":"8"}}}""", 8)]
    [InlineData("""{"result":{"data":{"index_update":-1}}}""", 1)]
    [InlineData("""{"result":{"data":"none"}}""", 1)]
    [InlineData("<html>", 1)]
    public void OnlyAUsableRevisionIsStored(string answer, int revision)
    {
        SignIn();
        // The answer is replaced only after signing in, so the login itself still gets the default
        // one.
        server.Answer = _ => new(answer);

        Player.SetPlayerRubyPlus(5);
        game.Step(5);

        var stored = ProfileFile.Load()!;
        Assert.Equal(((0, 15), 15, revision), (Copies[^1], stored.Ruby, stored.index_update));
    }

    private void SignIn()
    {
        OnlineService.Instance.LoginFacebook();
        game.RunUntil(Player.IsLoginedFacebook);
        PassAMinute();
    }

    private void PassAMinute()
    {
        // The long step goes past the minute; the short ones after it leave frames in which to
        // handle the request and its answer.
        game.StepBy(61);
        game.Step(5);
    }
}
