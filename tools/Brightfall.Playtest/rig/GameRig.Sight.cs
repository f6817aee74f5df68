namespace Brightfall.Playtest;

// What a player would see.
public sealed partial class GameRig
{
    private CpuSurface? surface;

    /// <summary>The controls that are usable, on the screen and not covered at their middle.</summary>
    public IEnumerable<Control> ReachableControls() => Scene.FindAll<Control>().Where(control =>
    {
        var middle = control.Owner.Rect.WorldBounds.Center;
        return control.IsUsable && Screen.SafeArea.Contains(middle) && PointerRouter.HitTest(middle)?.IsWithin(control.Owner) == true;
    });

    /// <summary>The reachable control that <see cref="Click(string, float)"/> would take, if there is one.</summary>
    public Control? FindControl(string name)
    {
        var controls = ReachableControls().ToList();
        return controls.Find(control => IsNamed(control.Owner, name.Split('/')))
            ?? controls.FindLast(control => control.Owner.GetAllInChildren<Label>()
                .Exists(label => label.Text == name && label.Owner.GetInParents<Control>()!.Owner == control.Owner));
    }

    /// <summary>The labels that are drawn, covered or not. Those of the interface must also lie on the screen.</summary>
    public IEnumerable<Label> VisibleLabels() => Scene.FindAll<Label>().Where(label =>
        label is { IsLive: true, Alpha: > 0, Text.Length: > 0 }
        && !IsFadedOut(label.Owner)
        && (label.Owner.GetInParents<UiCanvas>() is null || Screen.SafeArea.Contains(label.Owner.Rect.WorldBounds.Center)));

    public IEnumerable<string> VisibleTexts() => VisibleLabels().Select(label => label.Text);

    /// <summary>Whether some visible label contains the text.</summary>
    public bool Shows(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Draws the present frame at 540×960.</summary>
    public CpuSurface Draw()
    {
        surface ??= new CpuSurface(540, 960);
        surface.DrawFrame();
        ThrowIfFaulted();
        return surface;
    }

    /// <summary>Saves the frame as it looks once it has stood long enough for its pictures to be kept.</summary>
    public void SaveScreenshot(string path)
    {
        Draw();
        Draw();
        AtomicFile.Write(path, Draw().EncodePng());
    }

    private static bool IsFadedOut(SceneObject? item) =>
        item is not null && (item.Get<OpacityGroup>() is { Enabled: true, Opacity: <= 0 } || IsFadedOut(item.Parent));

    private static bool IsNamed(SceneObject item, string[] names)
    {
        int unmatched = names.Length - 1;
        for (var above = item.Parent; above is not null && unmatched > 0; above = above.Parent)
        {
            unmatched -= above.Name == names[unmatched - 1] ? 1 : 0;
        }

        return item.Name == names[^1] && unmatched == 0;
    }
}
