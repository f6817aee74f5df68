namespace Brightfall.Game.Tests;

/// <summary>A short visit that touches most of the game: the map, a round, its result, and the map again.</summary>
internal static class Visit
{
    public static string Profile => Json2Helper.ToJson(PlayerDataService.Instance.GetPlayerData());

    /// <summary>Returns every text that was shown at its stops.</summary>
    public static List<string> Play(GameRig game)
    {
        game.SettleOnMap();
        List<string> texts = [.. game.VisibleTexts()];

        var player = new ScriptedPlayer(game).Enter(songId: 1).Start();
        player.PlayTiles(12);
        player.LoseByWrongKey();
        game.Click("No thanks");
        game.Run(2.5f);
        texts.AddRange(game.VisibleTexts());

        game.Click("Result/Map");
        game.SettleOnMap();
        return [.. texts, .. game.VisibleTexts()];
    }
}
