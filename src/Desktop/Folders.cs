namespace Beltworks.Desktop;

static class Folders
{
    /// <summary>The user's own: preferences, downloads and the log.</summary>
    public static string Data { get; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Beltworks");

    /// <summary>The baked content: beside a published game, or at the top of the working copy, above artifacts/bin/Desktop/release.</summary>
    public static string Content { get; } = Near(File.Exists(Near("../../../../Beltworks.slnx")) ? "../../../../content" : "content");

    static string Near(string path) => Path.GetFullPath(path, AppContext.BaseDirectory);
}
