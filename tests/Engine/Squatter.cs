namespace Beltworks.Tests;

/// <summary>Things that can stand where the game keeps a file, and that no file can be read from.</summary>
public static class Squatter
{
    public const string Folder = "folder";
    public const string DeadLink = "dead link";
    public const string LinkToAFolder = "link to a folder";
    public const string LoopedLink = "looped link";

    /// <summary>Sparse, so that it costs no disk.</summary>
    public const string Huge = "3 GiB file";

    public static TheoryData<string> All => [Folder, DeadLink, LinkToAFolder, LoopedLink, Huge];

    public static void Put(string kind, string path)
    {
        if (File.Exists(path)) File.Delete(path);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case DeadLink:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case LinkToAFolder:
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".target").FullName);
                break;
            case LoopedLink:
                File.CreateSymbolicLink(path, path);
                break;
            case Huge:
                using (var file = File.Create(path)) file.SetLength(3L << 30);
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>Whether what was put there stands, set aside, beside the path.</summary>
    public static bool IsSetAside(string kind, string path)
    {
        var aside = path + ".damaged";
        return kind switch
        {
            Folder => File.Exists(Path.Combine(aside, "inside")),
            Huge => new FileInfo(aside).Length == 3L << 30,
            _ => new FileInfo(aside).LinkTarget is not null,
        };
    }
}
