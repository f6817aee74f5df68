/*
 * Finds the checkout once by climbing from the program's own folder to the first one that holds
 * Brightfall.slnx, and builds the asset path on that root.
 */
namespace Brightfall.Playtest;

/// <summary>The checkout that this program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Brightfall.slnx")))
        {
            // Above the drive's root there is no parent, so a program run outside a checkout ends
            // here instead of looping on.
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The playtest runs from within a checkout.");
        }

        return folder.FullName;
    }
}
