namespace Brightfall.Playtest;

/// <summary>Plays rounds as a person at the keyboard does: it watches the tiles and sends nothing but key events.</summary>
public sealed class ScriptedPlayer(GameRig game, int seed = 1)
{
    private const float LongestRound = 900;

    private readonly Random random = new(seed);

    /// <summary>For each lane whose key is down, the tile that it was pressed for.</summary>
    private readonly NoteSimple?[] pressed = new NoteSimple?[Gameplay.TILE_COLUMN];
    private float mistiming;

    /// <summary>Each row is tapped up to this many seconds early or late.</summary>
    public float Sloppiness { get; set; }

    /// <summary>Seconds by which a row is tapped late, or early where negative; where this gives null, sloppiness decides.</summary>
    public Func<NoteSimple, float?>? Lateness { get; set; }

    /// <summary>Gives the length of each frame, in place of the rig's steady one.</summary>
    public Func<float>? FrameTimes { get; set; }

    /// <summary>Called after every frame of play.</summary>
    public Action? AfterFrame { get; set; }

    public Gameplay Round => Gameplay.instance ?? throw new PlaytestException("No round is on.");

    public InGameUIController Field => Round.noteField;

    /// <summary>The lowest tile that has yet to be played.</summary>
    public NoteSimple NextTile => Field.GetLastNoteCanTouch() ?? throw new PlaytestException("No tile is left to play.");

    public bool HasLost => Round.CurrentGameStage == Gameplay.GameState.GameOver;

    /// <summary>How long a tile's first row has until its middle is on the perfect line.</summary>
    public float SecondsToLine(NoteSimple tile) =>
        (tile.GetTransformCenterNote().Position.Y - Field.perfectLinePos.Position.Y) / Round.GetCurrentSpeed();

    /// <summary>Goes straight to a song, locked or not, once the game has booted, and waits for its start tile.</summary>
    public ScriptedPlayer Enter(int songId)
    {
        game.FinishBooting();
        if (FirstRun.Phase == TutorialPhase.NotStart_Phase1)
        {
            FirstRun.Phase = TutorialPhase.CompleteTutorial;
        }

        GameManager.Instance.SessionData.song = Songs().Single(song => song.ID == songId);
        Scene.Load(SceneName.MAIN_GAME);
        game.Step();
        game.RunUntil(CanStart);
        return this;
    }

    public static IEnumerable<SongDataModel> Songs() => GameManager.Instance.SongData;

    /// <summary>Lifts the keys it holds, waits for the start tile or the tutorial's tile, and plays it.</summary>
    public ScriptedPlayer Start()
    {
        // A key still down from the last round would turn the next press of it into no press at all.
        LetGo();
        game.RunUntil(CanStart);
        game.Press(Key.D);
        game.RunUntil(() => Round.IsRunning);
        return this;
    }

    /// <summary>Plays until a condition holds, from wherever the round stands; losing on the way is a failure.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (float played = 0; !condition();)
        {
            if (HasLost || played > LongestRound)
            {
                string what = HasLost ? "lost" : "gave up";
                throw new PlaytestException(
                    $"The player {what} at tile {NextTile.tileIndex}, with {Counter.star} stars and crowns.");
            }

            float frame = FrameTimes?.Invoke() ?? game.FrameTime;
            MoveFingers(frame);
            game.StepBy(frame);
            AfterFrame?.Invoke();
            played += frame;
        }
    }

    public void PlayTiles(int count)
    {
        int goal = Round.GetNumTileConsumed() + count;
        PlayUntil(() => Round.GetNumTileConsumed() >= goal);
    }

    /// <summary>4 to 6 are the crowns.</summary>
    public void PlayToStars(int count) => PlayUntil(() => Counter.GetQuantity(Counter.KeyStar) >= count);

    /// <summary>
    /// Presses the key of an empty lane as the next row meets the line. The round's end is announced 1.2 s later.
    /// </summary>
    public void LoseByWrongKey()
    {
        LetGo();
        if (Round.CurrentGameStage == Gameplay.GameState.Continue)
        {
            PlayTiles(1);
            LetGo();
        }

        // Pairs stand two lanes apart, so the lane next to any tile is empty.
        game.RunUntil(() => SecondsToLine(NextTile) <= 0);
        game.Press(LaneKeys.Of(NextTile.indexColumn ^ 1));
        game.RunUntil(() => HasLost);
    }

    public void LoseByMissing()
    {
        LetGo();
        game.RunUntil(() => HasLost);
    }

    /// <summary>Gives the focus to another window for so many seconds, and takes it back.</summary>
    public void LookAway(float seconds)
    {
        App.SetPaused(true);
        game.Run(seconds);
        App.SetPaused(false);
    }

    /// <summary>Lifts every key.</summary>
    public void LetGo()
    {
        for (int lane = 0; lane < pressed.Length; lane++)
        {
            Lift(lane);
        }
    }

    private static bool CanStart() =>
        Gameplay.instance is { CurrentGameStage: Gameplay.GameState.Initialized, noteField.gameplayState: GameplayState.READY } round
        && (round.noteStart is { IsLive: true, IsPlayable: true } || round.tutorial.tileTur is { IsLive: true, IsFalling: true });

    private void MoveFingers(float frame)
    {
        for (int lane = 0; lane < pressed.Length; lane++)
        {
            if (pressed[lane] is not NoteMulti hold || !hold.GetFinish() || hold.IsMoveCompleted())
            {
                Lift(lane);
            }
        }

        // A key reaches the game with the coming frame, so that is the moment to aim for.
        var tile = NextTile;
        bool isWaiting = Round.CurrentGameStage == Gameplay.GameState.Continue;
        float late = Lateness?.Invoke(tile) ?? mistiming;
        if (!isWaiting && (!Round.IsRunning || SecondsToLine(tile) + late > 1.5f * frame))
        {
            return;
        }

        foreach (var other in Field.GetListNoteActive())
        {
            if (other.IsPlayable && MathF.Abs(other.Owner.Position.Y - tile.Owner.Position.Y) < 1)
            {
                Lift(other.indexColumn);
                HostInput.KeyDown(LaneKeys.Of(other.indexColumn));
                pressed[other.indexColumn] = other;
            }
        }

        mistiming = Sloppiness * (2 * random.NextSingle() - 1);
    }

    private void Lift(int lane)
    {
        if (pressed[lane] is not null)
        {
            HostInput.KeyUp(LaneKeys.Of(lane));
            pressed[lane] = null;
        }
    }
}
