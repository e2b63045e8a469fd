/*
 * Fills the belt of the Parlo scene, taps the star and checks which heroes are called and when.
 * The cases begin with Insert, which leaves the cue record empty, and Calls then turns that record
 * into times counted from the first Opening. The run steps through the heroes in the order of the
 * table below, 1.75 seconds for each one whose card is in.
 */
namespace Beltworks.Tests;

public class ParloTests() : EverySceneTests("Parlo")
{
    const string Suffix = "_Finisher_Sound";

    static readonly string[] Order =
    [
        "Arnet", "Fenrik", "Casmir", "Telquo", "Blade", "Sunoro", "Melvar", "Mirat", "Dresa", "Vantrel", "W", "Xelt",
        "Skandi", "Wizard", "Brevan", "Drive", "Ghost", "Wolmer", "Build", "Ketra", "Ludrak", "Holvin", "Tansor", "Vorins",
    ];

    [Fact]
    public void AFullBeltIsCalledInTableOrderAndStaysInUntilTheReset()
    {
        // Inserting in reverse shows that the order comes from the table and not from the player.
        // The 24 heroes take 24 × 1.75 = 42 seconds, so 45 covers the whole run.
        Insert([.. Order.Reverse()]).Tap("Star").Wait(45);

        Assert.Equal(string.Join(", ", Order.Select((hero, place) => $"{1.75 * (place + 1):0.##} {hero}")), Calls());
        Assert.Single(Game.Names("show"), "KitDuel");
        Game.AssertPlayed("Opening", $"Vorins{Suffix}", "Applause");
        // A longer clip would still be speaking when the next hero is called.
        Assert.All(Order, hero => Assert.True(Game.Find(hero + Suffix).Get<AudioSource>()!.Clip!.Length <= 1.75, hero));
        Assert.All(Order, hero => Assert.True(Game.IsShown($"{hero}_Card"), hero));

        Game.Tap("Crank");
        Assert.DoesNotContain(Order, hero => Game.IsShown($"{hero}_Card"));
    }

    [Fact]
    public void AnEmptyBeltCallsNobody() => Assert.Equal("", Insert().Timeline(game => game.Tap("Star"), 5));

    /// <summary>
    /// A card is tested when its 1.75 seconds begin, not when they end. One second in, Casmir has
    /// passed the test and is called even if his card is taken out; Blade comes later in the table
    /// and is added, while Arnet's place has gone by. Finisher starts a second run one second
    /// behind the first.
    /// </summary>
    [Theory]
    [InlineData("Pick_Blade", "1.75 Casmir, 3.5 Blade, 5.25 Ketra")]
    [InlineData("Pick_Arnet", "1.75 Casmir, 3.5 Ketra")]
    [InlineData("Casmir_Card", "1.75 Casmir, 3.5 Ketra")]
    [InlineData("Ketra_Card", "1.75 Casmir")]
    [InlineData("Reset", "1.75 Casmir")]
    [InlineData("Finisher", "1.75 Casmir, 2.75 Casmir, 3.5 Ketra, 4.5 Ketra")]
    public void EachCardIsTestedWhenTheRunReachesIt(string pressedMeanwhile, string calls)
    {
        Insert("Ketra", "Casmir").Tap("Star").Wait(1).Tap(pressedMeanwhile).Wait(8);

        Assert.Equal(calls, Calls());
        Assert.Empty(Game.Names("muted"));
    }

    Rehearsal Insert(params string[] heroes)
    {
        Game.Wait(1.5);
        foreach (var hero in heroes) Game.Pick($"Pick_{hero}");
        return Game.Wait(1).Afresh();
    }

    /// <summary>The heroes that were called, timed from the first press of the star.</summary>
    string Calls()
    {
        var played = Game.Cues.Where(cue => cue.Verb == "play").ToList();
        // A second run may play Opening too, so the first one is taken as zero.
        var start = played.First(cue => cue.Name == "Opening").Time;
        var calls = played.Where(cue => cue.Name.EndsWith(Suffix, StringComparison.Ordinal));
        return string.Join(", ", calls.Select(cue => $"{cue.Time - start:0.##} {cue.Name[..^Suffix.Length]}"));
    }
}
