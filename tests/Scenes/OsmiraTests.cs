/*
 * Plays the Osmira scene by tapping its controls and compares the sounds that come out, mostly as
 * timelines of seconds and names. The cases start by opening a device with Open; Load then puts a
 * memory into a slot, and only after that are the belt or weapon controls tapped. The slots must
 * be filled before the SliverButton is tapped, as a belt with two slots refuses it until then.
 */
using Beltworks.Scenes.Osmira;

namespace Beltworks.Tests;

public class OsmiraTests() : EverySceneTests("Osmira")
{
    /// <summary>
    /// A null right memory marks a belt that is ready with the left one alone. With OsmiraDriver
    /// both songs are expected at 0, so they start together and not in turn.
    /// </summary>
    [Theory]
    [InlineData("OsmiraDriver", "Eternal", "C T2", "0 Eternal_T1_Sound, 0 Cyclone_T2_Sound")]
    [InlineData("OsmiraDriver", "Heat", "Heat", "0 Heat_T1_Sound")]
    [InlineData("OsmiraDriver", "Fang", "X T2", "0 Fang_Sound, 0 Extreme_Sound")]
    [InlineData("Velkaran", "Eternal", null, "0 Eternal_T1_Lost_Sound")]
    [InlineData("Velkaran", "Fang", null, "0 Fang_T2_Sound")]
    public void ABeltTransformsAndFinishesByTaps(string belt, string left, string? right, string songs)
    {
        Open(belt).Load("L_Select", left, "L");
        Assert.Equal(right is null, Game.CanPress("SliverButton"));
        if (right is not null) Load("R_Select", right, "R");

        Assert.Equal(songs, Game.Timeline(game => game.Tap("SliverButton"), 1));
        Assert.False(Game.Wait(2).IsPlaying("StandbyLoop"));
        Load("MaximumButtonOpen", "Luna", "Max");
        Game.Tap("Fire").AssertPlayed("Luna_MaxLoop_Sound", "UseMaximumSoundButton");
        // The loop was already found among the played sounds, so this shows that firing ended it,
        // not that it never began.
        Assert.False(Game.IsPlaying("Luna_MaxLoop_Sound"));
    }

    [Theory]
    [InlineData("Joker", "Cyclone", "Joker", "Cyclone")]
    [InlineData("Z T2", "Heat", "Zenith", "Heat")]
    [InlineData("Fang", "X T2", "Fang", "Extreme")]
    public void TheLeftMemoryHasFinishedSpeakingWhenTheRightBegins(string left, string right, string first, string second)
    {
        Open("OsmiraDriver").Load("L_Select", left, "L");
        Load("R_Select", right, "R");
        var heard = new List<(double At, Clip Clip)>();
        // Listening starts after both memories are loaded, so what is heard while loading stays
        // out of the list.
        Game.World.SoundStarted += (_, clip) => heard.Add((Game.World.Time, clip));
        Game.Tap("SliverButton").Wait(9);

        var spoken = heard.FindAll(each => each.Clip.Words is not null);
        Assert.Collection(spoken, each => Assert.Contains(first, each.Clip.Words), each => Assert.Contains(second, each.Clip.Words));
        // Each clip's end is its start plus its length, and the second may begin no more than 0.01
        // seconds before that.
        Assert.True(spoken[0].At + spoken[0].Clip.Length <= spoken[1].At + 0.01);
    }

    [Theory]
    [InlineData("Sorvanti", "Sorvanti", "Blade")]
    [InlineData("Brakkon", "Brakkon", "Orrery")]
    [InlineData("Olvasti", "Olvasti", "OlvastiButton", "Trigger")]
    [InlineData("Renmarr", "Olvasti", "OlvastiButton", "Trigger")]
    public void AWeaponFinishesByTaps(string weapon, string slot, params string[] taps)
    {
        Open(weapon).Load("L_Select", "Z T2", slot);
        Game.Tap(taps).AssertPlayed("MemIn_Sound", "ZoneMaximumDriveUse", "UseMaximumSoundButton");
    }

    /// <summary>
    /// Memories that only announce themselves do so in a fixed order, not the order of insertion: Q
    /// T2 goes in before B T2, yet B_T2_Sound comes at 0.25 and Q_T2_Sound at 0.5. The lower-case
    /// "heat" matches no memory and gives silence.
    /// </summary>
    [Theory]
    [InlineData("0 Trigger_MaxLoop_Sound", "T T2")]
    [InlineData("0 MaximumDriverSound, 0.25 Skull_Sound", "S T2")]
    [InlineData("0 Cyclone_MaxLoop_Sound, 0 Prism_MaxLoop_Sound, 0 Skull_MaxLoop_Sound", "Heat", "Cyclone", "Skull", "Prism")]
    [InlineData("0 MaximumDriverSound, 0.25 B_T2_Sound, 0.25 MaximumDriverSound, 0.5 Q_T2_Sound", "Q T2", "B T2")]
    [InlineData("", "heat")]
    public void TheMaximumSlotLoopsOrAnnounces(string heard, params string[] names)
    {
        Open("Velkaran").Game.Tap("MaximumButtonOpen");
        foreach (var name in names) Game.Find<HarnoskManager>().HarnoskSwipe(name);

        Assert.Equal(heard, Game.Timeline(game => game.Call("HarnoskManager.Maximum_InsertMemory"), 1));
    }

    [Fact]
    public void TheExtremeArrivesTransformsFinishesAndEmptiesBothSlots()
    {
        // The wait stops at 1.9 seconds to catch the moment before the memory arrives; its button
        // is tapped one second later.
        Open("OsmiraDriver").Game.Tap("L_Select").Pick("Pick_Extreme").Wait(1.9);
        Assert.False(Game.IsShown("Extreme_Memory"));
        Game.Wait(1).Tap("Extreme_Button", "Extreme_Button", "Extreme_Button", "Extreme_Button", "Extreme_Eject").Wait(1);

        Game.AssertPlayed("Extreme_Loop", "Extreme_Sound", "OpenSound", "ExtremeMaximumDrive", "MemOut_Sound");
        Assert.True(Game.CanPress("L_Select") && Game.CanPress("R_Select"));
    }

    /// <summary>
    /// Quick taps are counted together, so three give only maximumSound and four give nothing. At
    /// 0.8 seconds apart the first tap has already sounded but still counts, so the second gives
    /// shoulderSound. At 1.6 seconds the count has begun again, and armSound comes twice.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2, "armSound")]
    [InlineData(2, 0.2, "shoulderSound")]
    [InlineData(3, 0.2, "maximumSound")]
    [InlineData(4, 0.2, "")]
    [InlineData(2, 0.8, "armSound shoulderSound")]
    [InlineData(2, 1.6, "armSound armSound")]
    public void TheFangCountsTaps(int taps, double gap, string heard)
    {
        Open("Velkaran").Load("L_Select", "Fang", "L");
        Game.Tap("SliverButton").Wait(3).Afresh();
        for (var tap = 0; tap < taps; tap++) Game.Tap("handleButton").Wait(gap);

        Assert.Equal(heard, string.Join(' ', Game.Wait(2).Names("play").Where(name => !name.StartsWith("Kit", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Returns the test class itself, so that a Load can be chained to it.
    /// </summary>
    OsmiraTests Open(string device)
    {
        Game.Tap($"Pick_{device}").Wait(0.5);
        return this;
    }

    void Load(string opener, string memory, string slot) => Game.Tap(opener).Pick($"Pick_{memory}").Wait(0.5).Tap($"{slot}_ArrowButton").Wait(0.5);
}
