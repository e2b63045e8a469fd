/*
 * Builds the game's parts, runs its loop, and exits with 0, or with 1 once an exception from the
 * try block is logged. The built-in bundle is mounted before the window and world receive the
 * media library. Leaving the try disposes of world, speakers, window and bundle, in that order.
 */
using Beltworks;
using Beltworks.Desktop;
using Beltworks.Shell;

NativeHeap.GiveBackLargeBlocks();
// Declared outside the try, so that it is still open when the catch writes to it.
using var log = new LogFile(Path.Combine(Folders.Data, "log.txt"), LogFile.StandardError());
using var network = new NetworkWatch();
try
{
    var media = new MediaLibrary();
    var mixer = new Mixer(media);
    _ = Task.Run(Mixer.WarmUp);

    var content = ContentSource.For(Folders.Content, BuildSettings.ContentOrigin);
    using var builtIn = OpenBuiltInBundle(content.Catalogue);
    media.Mount(builtIn);

    using var window = Window.Open(media);
    using var speakers = new Speakers(mixer, log);
    using var world = Boot.Start(new Platform
    {
        DataFolder = Folders.Data,
        Media = media,
        Content = content,
        Audio = mixer,
        IsNetworkReachable = () => network.IsReachable,
    });
    world.Log.Written += log.Write;
    media.Lacking += recipe => world.Log.Error($"The bundles lack {recipe}.");
    new GameLoop(world, window.Renderer, speakers).Run();
    return 0;
}
catch (Exception error)
{
    // Foreseen errors, such as the missing catalogue entry below, log only their message; others
    // keep their stack trace.
    var isForeseen = error is SdlException or InvalidDataException || error.IsFileError();
    log.Write(LogLevel.Error, $"Beltworks cannot run: {(isForeseen ? error.Message : error)}");
    return 1;
}

static Bundle OpenBuiltInBundle(Catalogue catalogue)
{
    var entry = catalogue.Find(Catalogue.BuiltIn) ?? throw new InvalidDataException("The catalogue lacks the built-in bundle.");
    return Bundle.Open(Path.Combine(Folders.Content, entry.FileName));
}
