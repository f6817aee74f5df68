using static System.FormattableString;

namespace Brightfall.Playtest;

/// <summary>
/// Plays at random, well enough to get everywhere. It throws on a caught exception, on a negative balance, and when it
/// can't find its way back to the map.
/// </summary>
public sealed partial class Monkey(GameRig game, int seed)
{
    private readonly Random random = new(seed);
    private readonly List<string> diary = [];
    private Gameplay? lastRound;

    /// <summary>Every act so far, with its time and scene.</summary>
    public IReadOnlyList<string> Diary => diary;

    public int Rounds { get; private set; }

    /// <summary>Tiles that it played on purpose.</summary>
    public int Tiles { get; private set; }

    public int ControlsClicked => boredom.Count;

    /// <summary>By turns a new player, a poor one, a rich one, and a rich one with the developers' tools.</summary>
    public static GameRig StartGame(int seed)
    {
        var rig = new RigOptions { Seed = seed };
        var rich = new PlayerSetup
        {
            Rig = rig,
            Profile = profile => (profile.Ruby, profile.Coin, profile.Level) = (400, 900, 4),
        };
        return (seed % 4) switch
        {
            1 => GameRig.Start(rig),
            2 => GameRig.StartAs(new PlayerSetup { Rig = rig, Profile = profile => profile.Ruby = 0 }),
            3 => GameRig.StartAs(rich),
            _ => GameRig.StartAs(rich with { Settings = settings => settings.enable_gm_tool = true }),
        };
    }

    public void Play(TimeSpan length)
    {
        var end = game.Played + length;
        while (game.Played < end)
        {
            var spellEnd = game.Played + TimeSpan.FromSeconds(Between(20, 120));
            while (game.Played < spellEnd && game.Played < end)
            {
                Do(NextAct());
            }

            FindTheMap();
        }
    }

    private static bool IsInRound =>
        Gameplay.instance.IfAlive() is { noteField.gameplayState: not GameplayState.FINISHED } round
        && round.CurrentGameStage is not (Gameplay.GameState.Invalid or Gameplay.GameState.GameOver);

    private Func<string> NextAct()
    {
        (int Weight, Func<string> Act)[] acts =
        [
            (IsInRound ? 150 : 0, PlayWell),
            (Scene.Find<MapNodes>() is { Enabled: true } ? 30 : 0, ClickNode),
            (Scene.CurrentName == SceneName.MAP ? 80 : 160, ClickControl),
            (Keyboard.Focus is null ? 0 : 100, TypeText),
            (game.FindControl(CloseConsole) is null ? 0 : 150, UseConsole),
            (15, Tap),
            (10, Drag),
            (5, TurnWheel),
            (12, PressKey),
            (6, UseManyFingers),
            (4, Pause),
            (3, Stall),
            (2, ChangeDate),
            (1, ChangeSurroundings),
            (1, Restart),
        ];
        int roll = random.Next(acts.Sum(act => act.Weight));
        return acts.First(act => (roll -= act.Weight) < 0).Act;
    }

    private void Do(Func<string> act)
    {
        // Entered before the act, so that one that throws is in the diary too.
        diary.Add(Invariant($"{game.Played.TotalSeconds,7:0.00} {Scene.CurrentName,-11}{act.Method.Name}"));
        diary[^1] += $" {act()}";

        // As often as not, the next act falls into whatever this one has set moving.
        game.Run(random.Next(2) == 0 ? Between(0, 0.1f) : Between(0.3f, 1));
        if (App.QuitRequested)
        {
            Restart();
        }

        if (random.Next(4) == 0)
        {
            game.Draw();
        }

        if (Scene.Find<PlayerDataService>() is { } player && player.IsInit()
            && player.GetPlayerData() is var profile and ({ Ruby: < 0 } or { Coin: < 0 } or { Life: < 0 } or { Exp: < 0 }))
        {
            throw game.Failure(Invariant(
                $"Below zero: {profile.Ruby} diamonds, {profile.Coin} coins, {profile.Life} lives, {profile.Exp} experience"));
        }
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
