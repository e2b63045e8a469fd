/*
 * Pins down the registry file that records which series are downloaded: its exact bytes, what a
 * card offers for a given content, and what happens when it cannot be read or written. Tests that
 * need a certain content write it before the first touch of shop.Game, because the game starts at
 * that moment. The others let the game create the file and change it through the card's buttons.
 */
using Beltworks.Download;

namespace Beltworks.Tests;

public sealed class RegistryTests : IDisposable
{
    readonly Shop shop = new(SeriesKey.SuperBrunda, SeriesKey.Vorins);

    public void Dispose() => shop.Dispose();

    [Fact]
    public void TheFileKeepsItsExactForm()
    {
        // Starts the game, which creates the file; reading Registry before this would throw.
        shop.Game.AssertNoErrors();
        Assert.Equal("""{"strings":[]}""", shop.Registry);

        shop.Download("SuperBrunda");
        shop.Download("Vorins");
        var expected = """
            {"items":[{"name":"1.0","IsLumetDownloaded":false,"IsOsmiraDownloaded":false,"IsSunoroDownloaded":false,
            "IsTelquoDownloaded":false,"IsBrevanDownloaded":false,"IsParloDownloaded":false,"IsVantrelDownloaded":false,
            "IsVorinsDownloaded":true,"IsCasmirDownloaded":false,"IsHolvinDownloaded":false,"IsYeldDownloaded":false,
            "IsDresaDownloaded":false,"IsSuperBrundaDownloaded":true,"IsMelvarDownloaded":false}]}
            """;
        // Compares bytes, so a byte order mark, a space or a final line break would fail. The
        // flags keep a fixed order: Vorins stands before SuperBrunda although it was downloaded
        // second.
        Assert.Equal(expected.ReplaceLineEndings("").Select(letter => (byte)letter), File.ReadAllBytes(shop.RegistryPath));
    }

    /// <summary>
    /// The item tagged 1.0 decides. Where it is absent, an item under another tag turns the offer
    /// into an update. Where two items share the tag, the first counts: in the last case the second
    /// has Vorins, and the card still offers a download.
    /// </summary>
    [Theory]
    [InlineData("""{"items":[]}""", "download", "String not found: 1.0 and no other items downloaded.")]
    [InlineData("""{"items":[{"name":"0.9","IsVorinsDownloaded":true}]}""", "update", "String not found, but other item downloaded: 1.0")]
    [InlineData("""{"items":[{"name":"1.0","IsVorinsDownloaded":true}]}""", "play", "Vorins is downloaded.")]
    [InlineData("""{"items":[{"name":"1.0"},{"name":"1.0","IsVorinsDownloaded":true}]}""", "download", "Checking item: 1.0")]
    public void ACardOffersWhatTheRegistrySays(string registry, string offer, string logLine)
    {
        shop.Registry = registry;

        var card = shop.Game.Find("Vorins").Get<DownloadSceneManager>()!;
        Assert.Equal((offer == "play", offer != "play"), (card.playButton.CanBePressed, card.downloadButton.CanBePressed));
        // An update uses the same download button, told apart by its sprite alone.
        Assert.Equal(offer == "update", card.DownloadButtonImage.Sprite == card.UpdateSprite);
        Assert.Contains(logLine, shop.Game.Names("log"));
    }

    [Fact]
    public void AnUpdateKeepsTheItemOfTheOlderTag()
    {
        shop.Registry = """{"items":[{"name":"0.9","IsVorinsDownloaded":true}]}""";

        shop.Download("Vorins");

        // Downloading adds an item for 1.0 behind the old one. Single throws unless an item lists
        // exactly one series.
        Assert.Equal([("0.9", SeriesKey.Vorins), ("1.0", SeriesKey.Vorins)], StringData.Parse(shop.Registry)!.items.Select(item => (item.name, item.Downloaded.Single())));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"items":[{"name":"1.0","IsLum""")]
    [InlineData("""{"items":[{"name":"1.0","IsVorinsDownloaded":"yes"}]}""")]
    [InlineData("""{"items":[7]}""")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        shop.Registry = damaged;

        shop.Download("Vorins");

        // The unreadable text must survive unchanged under the new name, while the download goes
        // on with a fresh registry.
        Assert.Equal(damaged, File.ReadAllText(shop.RegistryPath + ".damaged"));
        Assert.Single(shop.Game.Names("log"), line => line.Contains("set aside"));
        Assert.True(shop.Game.CanPress("Vorins/playButton"));
        shop.Game.AssertNoErrors();
    }

    /// <summary>A folder or a link in its place, or a file too large to be a registry, would fail every card for good.</summary>
    [Theory]
    [MemberData(nameof(Squatter.All), MemberType = typeof(Squatter))]
    [InlineData("valid but oversized")]
    public void WhatCannotBeReadAsARegistryIsSetAside(string kind)
    {
        // A thousand well-formed items named 0 to 999, so size is the only ground for refusal.
        // None is named 1.0, the tag looked up below.
        if (kind == "valid but oversized") shop.Registry = new StringData { items = [.. Enumerable.Range(0, 1000).Select(i => new DownloadItem($"{i}"))] }.ToJson();
        else Squatter.Put(kind, shop.RegistryPath);

        shop.Download("Vorins");

        Assert.True(shop.Game.CanPress("Vorins/playButton"));
        Assert.Equal(SeriesKey.Vorins, StringData.Parse(shop.Registry)!.Find("1.0")!.Downloaded.Single());
        Assert.Single(shop.Game.Names("log"), line => line.Contains("set aside"));
        Assert.True(kind == "valid but oversized" ? File.Exists(shop.RegistryPath + ".damaged") : Squatter.IsSetAside(kind, shop.RegistryPath));
        shop.Game.AssertNoErrors();
    }

    /// <summary>
    /// A privileged user could write to the folder despite its mode, and the failure would never
    /// come.
    /// </summary>
    [UnprivilegedFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void ADownloadThatCannotBeRecordedIsNotReportedAsComplete()
    {
        // The game must have started, and written its first files, before the folder becomes
        // read-only.
        shop.Game.AssertNoErrors();
        // Made in advance, as nothing can be created in the data folder afterwards. The cache
        // folder itself stays writable, so the transfer succeeds and the recording alone fails.
        Directory.CreateDirectory(shop.CacheFolder);
        File.SetUnixFileMode(shop.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            shop.TapAndSettle("Vorins/downloadButton");
        }
        finally
        {
            // Restored even when the tap throws, since Dispose could not delete the folder's
            // contents otherwise.
            File.SetUnixFileMode(shop.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(DownloadSceneManager.ErrorText, shop.Text("Vorins/TextComment"));
        // The bytes did arrive, but the card must not go on showing their progress beside the
        // error.
        Assert.False(shop.Game.IsShown("Vorins/downloadProgressText"));
        Assert.Contains(shop.Game.Names("error"), line => line.StartsWith("The download could not be recorded"));
    }

    [Fact]
    public void ResetAsksFirst()
    {
        shop.Download("Vorins");

        // Cancelling must leave the download in place, which the still usable Play button shows;
        // the same game then goes on to confirm.
        Assert.True(shop.Game.Tap("Reset", "CancelReset").Wait(1).CanPress("Vorins/playButton"));
        Assert.True(shop.Game.Tap("Reset", "ConfirmReset").Wait(1).CanPress("Vorins/downloadButton"));
        // A reset leaves an empty list of items, unlike the "strings" form that a first start
        // writes.
        Assert.Equal("""{"items":[]}""", shop.Registry);
    }
}
