namespace Brightfall.Playtest;

// Everything here goes through the host's input, as a player's mouse and keys do. Positions are screen pixels, y up.
public sealed partial class GameRig
{
    /// <summary>
    /// Clicks the control with that name, or with that text on it, as soon as one can be reached and stands still. A name
    /// may be preceded by those of some of its ancestors, in order: "Shop/close".
    /// </summary>
    public void Click(string name, float withinSeconds = 5)
    {
        Control? control = null;
        Vector2? last = null;
        RunUntil(IsSteady, withinSeconds, $"a control \"{name}\" within reach");
        Click(control!.Owner);

        bool IsSteady()
        {
            control = FindControl(name);
            var (before, now) = (last, control?.Owner.Rect.WorldBounds.Center);
            last = now;
            return (now - before)?.Length() < 1;
        }
    }

    /// <summary>Clicks the middle of an object of the interface, whatever may lie over it.</summary>
    public void Click(SceneObject item) => Click(item.Rect.WorldBounds.Center);

    public void Click(Vector2 position)
    {
        PressMouse(position);
        Step();
        ReleaseMouse(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressMouse(from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
        }

        Step();
        ReleaseMouse(to);
        Step();
    }

    /// <summary>Notches are positive away from the player.</summary>
    public void TurnWheel(Vector2 position, float notches)
    {
        MoveMouse(position);
        HostInput.TurnWheel(new Vector2(0, notches));
        Step();
    }

    public void Press(Key key)
    {
        HostInput.KeyDown(key);
        Step();
        HostInput.KeyUp(key);
        Step();
    }

    /// <summary>Types a character a frame. The lane letters also send their keys, as a keyboard does.</summary>
    public void Type(string text)
    {
        foreach (string character in text.EnumerateRunes().Select(rune => rune.ToString()))
        {
            bool isLane = "dfjk".Contains(character, StringComparison.OrdinalIgnoreCase);
            if (isLane)
            {
                var key = Enum.Parse<Key>(character, ignoreCase: true);
                HostInput.KeyDown(key);
                HostInput.KeyUp(key);
            }

            HostInput.Type(character);
            Step();
        }
    }

    public void MoveMouse(Vector2 position) => HostInput.MoveMouse(position / Screen.Size);

    public void PressMouse(Vector2 position)
    {
        MoveMouse(position);
        HostInput.Touch(Finger.MouseId, FingerPhase.Began, position / Screen.Size);
    }

    public void ReleaseMouse(Vector2 position) => HostInput.Touch(Finger.MouseId, FingerPhase.Ended, position / Screen.Size);
}
