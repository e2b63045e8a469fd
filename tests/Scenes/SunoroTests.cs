/*
 * Takes the heroes of the Sunoro scene through their transformations and reads off when each
 * effect is shown. A hero is picked first, then the opener is tapped, and only then can the
 * henshin control be pressed. The burst at the end, WhiteScreen with the hero's bomb, is the mark
 * by which the cases tell whether a transformation ran out, was silenced, changed its hero or was
 * dropped.
 */
namespace Beltworks.Tests;

public class SunoroTests() : EverySceneTests("Sunoro")
{
    protected override string Climax => "KitHero";

    [Theory]
    [InlineData("Sunoro", "OnsaBase", "OnsaHenshin", "0 SunoroWave, 6 SunoroFrame, 10 WhiteScreen, 10 SunoroBomb")]
    [InlineData("Tuvrel", "OnsaBase", "OnsaHenshin", "0 SunoroWave, 4 TuvrelBlossom, 4 TuvrelFrame, 9.5 WhiteScreen, 9.5 TuvrelBomb")]
    [InlineData("Nesso", "TrasmelBase", "TrasmelHenshin", "0 NessoWave, 7 NessoWind, 14.7 WhiteScreen, 14.7 NessoBomb")]
    [InlineData("Grummel", "DrammetHead", "DrammetHenshin", "0 GrummelWave, 6 GrummelThunder, 6 GrummelThunderWind, 9.2 WhiteScreen, 9.2 GrummelBomb")]
    public void EachHeroTransformsByTapsAndCanDoItAgain(string hero, string opener, string henshin, string shown)
    {
        Game.Tap($"Pick_{hero}").Wait(1);
        Assert.False(Game.CanPress(henshin));
        Game.Tap(opener).Wait(1);

        Assert.Equal(shown, Game.Timeline(game => game.Tap(henshin), 20, "show"));
        // The same timeline must come a second time without picking or opening again, so nothing
        // may be left over from the first run.
        Assert.Equal(shown, Game.Timeline(game => game.Tap(henshin), 20, "show"));
        Game.AssertPlayed($"{hero}Active", $"{hero}_Cry");
        Assert.False(Game.IsPlaying("NessoLoop"));
    }

    [Fact]
    public void TheBuildUpShowsHowFarItHasCome()
    {
        Game.Tap("Pick_Sunoro", "OnsaBase").Wait(1).Tap("OnsaHenshin");
        var meter = Game.Find("KitChargeMeter");
        // The query is lazy, so its waits run while the assertion reads it, and they add up to
        // readings at 1, 5 and 11 seconds. With the burst at 10 seconds the first two are 0.1 and
        // 0.5 of the way; by the third the meter is hidden, given as -1.
        var filled = new[] { 1, 4, 6 }.Select(seconds => Game.Wait(seconds).IsShown("KitChargeMeter") ? MathF.Round(meter.Get<ProgressBar>()!.Size, 1) : -1);

        // From the first note to the burst, which hides it.
        Assert.Equal([0.1f, 0.5f, -1], filled);
    }

    [Fact]
    public void ClosingTheForkSilencesATransformationButItsEffectsStillCome()
    {
        Game.Tap("Pick_Sunoro", "OnsaBase", "OnsaHenshin").Wait(2);

        // Two seconds have passed already, so the frame due at 6 comes at 4 and the burst due at
        // 10 comes at 8.
        Assert.Equal("4 SunoroFrame, 8 WhiteScreen, 8 SunoroBomb", Game.Timeline(game => Assert.False(game.Tap("OnsaBase").IsPlaying("SunoroActive")), 9, "show"));
        Assert.Equal(
            ["\"Onsa String Open 1\" OnsaStringClose", "\"Onsa String Open 2\" OnsaStringOpen", "\"Onsa String Close 2\" OnsaStringClose", "\"Onsa String Close 1\" OnsaStringOpen"],
            Game.Names("anim"));
    }

    [Theory]
    [InlineData("Grummel", "10 WhiteScreen, 10 GrummelBomb")]
    [InlineData("sunoro", "10 WhiteScreen")]
    public void TheBurstIsForWhoeverIsTheHeroByThen(string laterHero, string shown)
    {
        // The hero changes right after the start. SunoroFrame and the burst keep Sunoro's times of
        // 6 and 10 seconds, but the bomb is chosen at the burst, and a name in the wrong case gets
        // none.
        Game.Tap("Pick_Sunoro", "OnsaBase", "OnsaHenshin").Call("SunoroManager.OnsaSelecter", laterHero);

        Assert.Equal($"6 SunoroFrame, {shown}", Game.Timeline(_ => { }, 11, "show"));
    }

    [Fact]
    public void AnotherHeroStartsAfreshAndBackReturnsToThePicker()
    {
        // Nesso's burst was due 14.7 seconds after its start, so 20 seconds would be long enough
        // to catch it.
        Game.Tap("Pick_Nesso", "TrasmelBase", "TrasmelHenshin").Wait(1).Tap("Heroes/Pick_Grummel").Afresh().Wait(20);
        Assert.True(Game.IsShown("DrammetType"));
        Assert.DoesNotContain("WhiteScreen", Game.Names("show"));

        Assert.True(Game.Tap("Back").Wait(0.1).IsShown("Selecter"));
    }
}
