namespace Brightfall.Playtest;

// Getting about in the song list.
public sealed partial class GameRig
{
    /// <summary>The song-list screen, once it has been shown.</summary>
    public UIMainMenu SongList => Scene.Find<UIMainMenu>() ?? throw Failure("The song list is not shown");

    /// <summary>Shows the song list over whatever scene there is, and waits until it has settled.</summary>
    public UIMainMenu OpenSongList(params object[] args)
    {
        Ulvar.Instance.ShowScreen<UIMainMenu>(args);
        RunUntil(() => Ulvar.Instance.CurrentScreen is UIMainMenu { IsActive: true });
        Step(2);
        return SongList;
    }

    /// <summary>Clicks a control, by its name, in the reachable row that shows a text.</summary>
    public void ClickInRow(string text, string name)
    {
        RunUntil(() => Find() is not null, what: $"\"{name}\" in the row of \"{text}\"");
        Run(0.4f);
        Click(Find()!.Owner);

        Control? Find() => ReachableControls().FirstOrDefault(control => control.Owner.Name == name
            && control.Owner.Parent!.GetAllInChildren<Label>().Exists(label => label.Text == text));
    }

    /// <summary>Drags sideways by a share of the screen's width, and waits for the pager to come to rest.</summary>
    public void Swipe(float share)
    {
        var way = new Vector2(Screen.Width * share / 2, 0);
        Drag(Screen.Size / 2 - way, Screen.Size / 2 + way);
        Run(0.7f);
    }
}
