using System.CommandLine;

namespace Brightfall.Playtest;

/// <summary>Takes a picture of every scene, screen, dialog and panel. Without a folder it only draws them.</summary>
public sealed class Tour(string? folder)
{
    /// <summary>Every leg in this program, by its class name less "Leg".</summary>
    public static IReadOnlyDictionary<string, ITourLeg> Legs { get; } = new SortedDictionary<string, ITourLeg>(
        typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
            .ToDictionary(type => type.Name[..^"Leg".Length], type => (ITourLeg)Activator.CreateInstance(type)!),
        StringComparer.OrdinalIgnoreCase);

    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var legs = new Argument<string[]>("LEG") { Description = $"Only these of: {string.Join(", ", Legs.Keys)}." };
        legs.AcceptOnlyFromAmong([.. Legs.Keys]);
        var command = new Command("tour", "Writes one PNG for each scene, screen, dialog and panel.") { folder, legs };
        command.SetAction(line =>
        {
            var tour = new Tour(line.GetRequiredValue(folder).FullName);
            foreach (string name in line.GetValue(legs) is [_, ..] chosen ? chosen : Legs.Keys)
            {
                Legs[name].Walk(tour);
            }
        });
        return command;
    }

    /// <summary>Takes a picture after the motions have had some seconds to settle, and says which texts in it are cut short.</summary>
    public void Shoot(GameRig game, string name, float settle = 0.6f)
    {
        game.Run(settle);
        if (folder is null)
        {
            game.Draw();
            return;
        }

        game.SaveScreenshot(Path.Combine(folder, name + ".png"));
        var cut = game.VisibleLabels().Where(label => label.IsCut).Select(label => $"  (cut: {label.Text})");
        Console.WriteLine(name + string.Concat(cut));
    }
}
