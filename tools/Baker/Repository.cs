namespace Beltworks.Baker;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    const string Landmark = "Beltworks.slnx";

    public static string Root => field ??= FindRoot();

    /// <summary>Where baked content goes. Git ignores it.</summary>
    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Landmark))) return folder.FullName;
        }

        throw new DirectoryNotFoundException($"There is no {Landmark} above {AppContext.BaseDirectory}.");
    }
}
