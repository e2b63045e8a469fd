using System.Diagnostics;
using Beltworks.Download;
using Beltworks.Shell;

namespace Beltworks.Tests;

/// <summary>The real menu over stand-in series, with a web server to download from and a data folder that outlasts a restart.</summary>
public sealed class Shop : IDisposable
{
    /// <summary>Every bundle holds this, and no other source does.</summary>
    public static readonly Sprite Ware = new("ware", default, () => "ware");

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("beltworks-shop-");
    readonly Series[] series;
    Rehearsal? game;

    public Shop(params SeriesKey[] keys)
    {
        series = [.. keys.Select(StandIn)];
        Origin = new(ContentFolder);
        Publish(edition: 1);
    }

    public LoopbackOrigin Origin { get; }

    public ContentSource Source { get; set; } = null!;

    /// <summary>Started at first use, so that a test can lay out files before.</summary>
    public Rehearsal Game => game ??= Start();

    public string ContentFolder => Path.Combine(home.FullName, "content");

    public string DataFolder => home.CreateSubdirectory("data").FullName;

    public string CacheFolder => Path.Combine(DataFolder, ContentDelivery.CacheFolderName);

    public string RegistryPath => Path.Combine(DataFolder, "strings.json");

    public string Registry
    {
        get => File.ReadAllText(RegistryPath);
        set => File.WriteAllText(RegistryPath, value);
    }

    public string[] CachedFiles => [.. Directory.GetFiles(CacheFolder).Order()];

    public string? OpenScene => Game.World.Scenes.Current?.Name;

    /// <summary>Replaces the bundles and the catalogue, as a new version of the game would.</summary>
    public void Publish(int edition)
    {
        var bytes = new byte[400_000];
        new Random(edition).NextBytes(bytes);
        new Catalogue([.. series.Select(each => Catalogue.WriteBundle(ContentFolder, each.Key, [(Ware.Key, bytes)]))]).Write(ContentFolder);
        Source = ContentSource.For(ContentFolder, Origin.Address);
    }

    /// <summary>Another copy of the game on the same data folder, beside the one in <see cref="Game"/>.</summary>
    public Rehearsal StartAnother() => Start();

    public string CachePathOf(string key) => Path.Combine(CacheFolder, Source.Catalogue.Find(key)!.FileName);

    public string Text(string name) => Game.Find(name).Get<Label>()!.Text;

    public void Quit()
    {
        game?.Dispose();
        game = null;
    }

    public void OpenMenu()
    {
        Game.World.Scenes.Load(new SceneDefinition(BuiltInScenes.Menu, BuildMenu));
        Game.Wait(1);
    }

    /// <summary>Steps the game in real time, as transfers run on the real clock.</summary>
    public void Until(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, $"Waited in vain. {string.Join(" / ", Game.Cues.TakeLast(8))}");
            Game.Wait(0.01);
        }
    }

    /// <summary>Taps a control, and lets every transfer end.</summary>
    public void TapAndSettle(string control)
    {
        Game.Tap(control).Wait(0.2);
        Settle();
    }

    public void Settle()
    {
        Assert.True(Task.Run(Game.World.Delivery.WaitForTransfers).Wait(TimeSpan.FromSeconds(30)), "A transfer never ended.");
        Game.Wait(0.5);
    }

    /// <summary>Starts a card's download, and holds it when half of it has come.</summary>
    public void StallHalfway(string key)
    {
        Origin.Fault = Fault.Stall;
        Game.Tap($"{key}/downloadButton");
        Until(() => Text($"{key}/downloadProgressText") == "50.00%");
    }

    public void Download(string key)
    {
        TapAndSettle($"{key}/downloadButton");
        Game.Tap("DownloadCompleteButton");
    }

    public void Dispose()
    {
        Quit();
        Origin.Dispose();
        home.Delete(recursive: true);
    }

    static Series StandIn(SeriesKey key) => new()
    {
        Key = $"{key}",
        Title = $"{key}",
        Subtitle = "Stand-in",
        Palette = Palette.Red,
        Cover = Sprite.Solid,
        Build = _ => { },
    };

    void BuildMenu(SceneObject root) => MenuStage.Build(root, series);

    Rehearsal Start()
    {
        var started = Rehearsal.Open(BuildMenu, platform => platform with { DataFolder = DataFolder, Content = Source }).Wait(1);
        return started.CanPress("CloseNews") ? started.Tap("CloseNews") : started;
    }
}
