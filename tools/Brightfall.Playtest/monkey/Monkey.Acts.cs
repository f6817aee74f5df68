/*
 * Holds the acts that the monkey chooses between, from playing tiles to changing the date. NextAct
 * picks one by weight, and Do runs it, puts the returned text in the diary under the method's name
 * and lets the game run on. The choices made here come from the one seeded generator, so an added
 * or dropped draw changes what follows for the same seed. ClickControl also keeps a memory between
 * acts, in boredom and trail, which steers it towards new controls.
 */
using static System.FormattableString;

namespace Brightfall.Playtest;

// What it can do. Each act returns its details for the diary.
public sealed partial class Monkey
{
    /// <summary>
    /// Finding this control is how NextAct knows that the console is open, and it comes first among
    /// the exits on the way back to the map.
    /// </summary>
    private const string CloseConsole = "Close GM";

    /// <summary>None that is meant to make a balance negative or a round endless.</summary>
    private static readonly string[] ConsoleLines =
    [
        "addcd 50", "addcoin", "addlevel 3", "addlevel -9", "unlockmap", "unlocksong", "map1", "map2",
        "syncline", "adsfull", "adsreward", "showrating", "swcd", "swpet", "quality 0", "help",
    ];

    /// <summary>For each control clicked so far, how little it promises.</summary>
    private readonly Dictionary<string, int> boredom = [];
    /// <summary>
    /// The paths clicked, in order. Each is in boredom before it is added here, so ClickControl can
    /// look up the latest three without a check.
    /// </summary>
    private readonly List<string> trail = [];

    private static string PathOf(SceneObject item) =>
        item.Parent is { } parent ? $"{PathOf(parent)}/{item.Name}" : item.Name;

    private string PlayWell() => PlayFor(OneOf(1, 3, 8, 25));

    private string PlayFor(float seconds)
    {
        // The player's own seed is drawn from the monkey's generator, so its slips follow from the
        // monkey's seed too.
        var player = new ScriptedPlayer(game, random.Next()) { Sloppiness = OneOf(0, 0.05f, 0.15f) };
        var round = player.Round;
        // A round that is only initialized gets a key press first, and is counted below only if
        // that has set it running. Comparing with lastRound counts a round once, however many acts
        // are spent on it.
        if (round.CurrentGameStage == Gameplay.GameState.Initialized)
        {
            game.Press(Key.D);
        }

        if (round.IsRunning && round != lastRound)
        {
            (lastRound, Rounds) = (round, Rounds + 1);
        }

        var (end, before) = (game.Played + TimeSpan.FromSeconds(seconds), round.GetNumTileConsumed());
        // Stops when the time is up, the round is over or left, or no note remains to touch. The
        // Continue stage doesn't end the act, although the round isn't running then.
        player.PlayUntil(() => game.Played >= end
            || !IsInRound
            || !(round.IsRunning || round.CurrentGameStage == Gameplay.GameState.Continue)
            || round.noteField.GetLastNoteCanTouch() is null);
        player.LetGo();
        Tiles += round.GetNumTileConsumed() - before;
        return Invariant($"to tile {round.GetNumTileConsumed()}");
    }

    private string ClickNode()
    {
        var camera = game.Map.CameraMoveControl.targetMove.Require<Camera>();
        var places = game.Map.nodeUIs.Select(node => camera.WorldToScreen(node.transform.Position));
        // Only nodes inside the safe area are candidates. With none there, a random place stands
        // in, because OneOf can't choose from an empty list.
        return Tap(OneOf([.. places.Where(Screen.SafeArea.Contains).DefaultIfEmpty(Anywhere())]));
    }

    /// <summary>Prefers what it has clicked least and what has led to something new, and so gets into every menu.</summary>
    private string ClickControl()
    {
        // The screens behind the result card are a long way off and full of exits, so it mostly stays.
        bool lingers = Scene.Find<UlvarScreen>() is not null && random.Next(10) > 0;
        // The lowest sum of boredom and a random 0 to 3 wins. A control clicked once stands at 2
        // and a new one at 0, so the new one is likelier but not certain.
        var control = game.ReachableControls()
            .Where(control => !lingers || control.Owner.Name is not ("Play" or "Play again" or "Map"))
            .MinBy(control => boredom.GetValueOrDefault(PathOf(control.Owner)) + Between(0, 3));
        if (control is null)
        {
            return "none";
        }

        string path = PathOf(control.Owner);
        // A path seen for the first time rewards the last three clicks, which may have led here,
        // by one point each. This comes before the path joins the trail, so it doesn't reward
        // itself.
        if (boredom.TryAdd(path, 0))
        {
            trail.TakeLast(3).ToList().ForEach(earlier => boredom[earlier]--);
        }

        // A scroll view tires half as fast, as one turn of the wheel shows only a part of it.
        boredom[path] += control is ScrollView ? 1 : 2;
        trail.Add(path);
        var place = control.Owner.Rect.WorldBounds.Center;
        if (control is ScrollView)
        {
            game.TurnWheel(place, notches: random.Next(-12, 3));
            return path;
        }

        // Five times in seven a single click, otherwise two or three at the same place, even if
        // the first has changed what lies there.
        for (int times = OneOf(1, 1, 1, 1, 1, 2, 3); times > 0; times--)
        {
            game.Click(place);
        }

        return path;
    }

    private string TypeText()
    {
        string text =
            OneOf("a", "the", "help", "7", "-1", " ", "İı ß", "<b>{0}", "\"\\..\\", "\U0001F3B9", new string('W', 70));
        game.Type(text);
        game.Press(OneOf(Key.Enter, Key.Enter, Key.Backspace, Key.Home));
        return text;
    }

    private string UseConsole()
    {
        string line = OneOf(ConsoleLines);
        ClickIfThere("Text field");
        HostInput.KeyDown(Key.End);
        // The length is read once, before the first Backspace, so the shrinking text doesn't cut
        // the loop short. Without a focused text field nothing is erased.
        for (int left = (Keyboard.Focus as TextField)?.Text.Length ?? 0; left > 0; left--)
        {
            HostInput.KeyDown(Key.Backspace, isRepeat: true);
        }

        HostInput.KeyUp(Key.End);
        game.Type(line);
        game.Press(Key.Enter);
        ClickIfThere(CloseConsole);
        return line;

        void ClickIfThere(string name)
        {
            if (game.FindControl(name) is { } control)
            {
                game.Click(control.Owner);
            }
        }
    }

    private string Tap() => Tap(Anywhere());

    private string Tap(Vector2 place)
    {
        game.Click(place);
        return Invariant($"{place:0}");
    }

    private string Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        game.Drag(from, to, frames: random.Next(1, 30));
        return Invariant($"{from:0} to {to:0}");
    }

    private string TurnWheel()
    {
        int notches = random.Next(-8, 9);
        game.TurnWheel(Anywhere(), notches);
        return Invariant($"{notches}");
    }

    private string PressKey()
    {
        // Escape about half the time, and otherwise a key drawn from the whole enum.
        var key = OneOf(Key.Escape, OneOf(Enum.GetValues<Key>()));
        game.Press(key);
        return key.ToString();
    }

    /// <summary>Several controls at once, or one of them twice, lifted in the same frame.</summary>
    private string UseManyFingers()
    {
        // The random place keeps the list from being empty when no control can be reached.
        var targets = game.ReachableControls().Select(item => item.Owner.Rect.WorldBounds.Center).Append(Anywhere()).ToList();
        var places = Enumerable.Range(0, random.Next(2, 5)).Select(_ => OneOf(targets)).ToList();
        // The closing phase is drawn once, so all fingers end or all are cancelled together, 1 to
        // 19 frames after they came down.
        foreach (var phase in new[] { FingerPhase.Began, OneOf(FingerPhase.Ended, FingerPhase.Ended, FingerPhase.Canceled) })
        {
            foreach (var (index, place) in places.Index())
            {
                // Numbering starts just above the mouse's finger, so that no touch shares its id.
                // The place is passed as a fraction of the screen.
                HostInput.Touch(Finger.MouseId + 1 + index, phase, place / Screen.Size);
            }

            game.Step(random.Next(1, 20));
        }

        return string.Join(" ", places.Select(place => Invariant($"{place:0}")));
    }

    /// <summary>The window loses the focus, with the mouse button down.</summary>
    private string Pause()
    {
        game.PressMouse(Anywhere());
        game.Step();
        App.SetPaused(true);
        game.Run(Between(0, 1));
        // The clock moves while the game is paused, so that it returns to a later time: half the
        // time no jump, otherwise 5 minutes or 10 hours.
        game.Calendar.Now += TimeSpan.FromMinutes(OneOf(0, 0, 5, 600));
        App.SetPaused(false);
        game.StepBy(0);
        return "";
    }

    private string Stall()
    {
        float seconds = Between(0.1f, 3);
        game.StepBy(seconds);
        return Invariant($"{seconds:0.00} s");
    }

    private string ChangeDate()
    {
        // Mostly forward, by up to 375 days, but one choice in seven sets the clock back 30 hours.
        game.Calendar.Now += TimeSpan.FromHours(OneOf(-30, 7, 24, 24, 24, 200, 9000));
        return Invariant($"{game.Calendar.Now:s}");
    }

    private string ChangeSurroundings()
    {
        game.IsNetworkUp = random.Next(3) > 0;
        game.FrameTime = 1f / OneOf(30, 60, 60, 144);
        game.SoundOutputs[0] = OneOf("Speakers", "Headphones");
        var test = OneOf(ABName.AB_TEST_MAP, ABName.AB_TEST_REVISE, ABName.AB_TEST_BTN_REPLAY);
        // The test is drawn before this check and reported either way, so the diary names it even
        // in a scene where it isn't joined.
        if (Scene.CurrentName is not ("" or SceneName.PROTOTYPE))
        {
            game.JoinTest(test);
        }

        return Invariant($"network {game.IsNetworkUp}, {1 / game.FrameTime:0} fps, {game.SoundOutputs[0]}, {test}");
    }

    /// <summary>
    /// Do also calls this directly when an act has made the game ask to quit.
    /// </summary>
    private string Restart()
    {
        game.Restart();
        game.Step();
        return "";
    }
}
