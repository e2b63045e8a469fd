/*
 * Taps the controls of the Lumet scene and compares the sounds after each press with an exact line
 * of names and seconds. Offer brings a hero and an item into place, and Press taps one control and
 * returns what is heard in the next six seconds. The presses of a test build on each other: each
 * one starts from the state, the running loops and the time that the last one left. Adding,
 * dropping or reordering a press therefore changes what the later lines must expect.
 */
using Beltworks.Scenes.Lumet;

namespace Beltworks.Tests;

public class LumetTests() : EverySceneTests("Lumet")
{
    /// <summary>
    /// The same control puts an item in and takes it out again, so what a tap does depends on the
    /// one before.
    /// </summary>
    const string Arrow = "ArrowSetGummy";

    /// <summary>
    /// The texts are pieces of timelines, completed in the body. For Cake and Ice the standby loop
    /// is missing from the loops and starts with the first crush instead. A finisher may bring
    /// further entries of its own: Osmira's gives "0 Ahhh, 2.3 W_ShotName, 3.6 Rider_Finisher".
    /// </summary>
    [Theory]
    [InlineData("Lumet", "Tobrel", "Gummy_Type", "1 Gummy_Loop, 1 StandbyLoop", "0 Crush", "Tobrel_Henshin", "Tobrel_Finisher")]
    [InlineData("Lumet", "GombleSpicy", "Candy_Type", "1 Candy_Loop, 1 StandbyLoop", "0 Crush", "Gomble_Henshin", "Gomble_Finisher")]
    [InlineData("Lumet", "ZorpitZorpitStick", "Oyatsu_Type", "1 Eat_Loop, 1 StandbyLoop", "0 Crush", "Oyatsu_Henshin", "Oyatsu_Finisher")]
    [InlineData("Bitter", "ZorpitZorpitStick", "Snack_Type", "1 Snack_Loop, 1 StandbyLoop", "0 Crush", "ZorpitZorpitStick_Henshin", "ZorpitZorpitStick_Finisher")]
    [InlineData("Lumet", "Cake", "Cake_Type", "1 Cake_Loop", "0 CakeStandbyLoop, 0 Crush", "Cake_Henshin", "Cake_Finisher")]
    [InlineData("Lumet", "Blizzard Cundra", "Ice_Type", "1 Ice_Loop", "0 IceStandbyLoop, 0 Crush", "BlizzardCundra_Henshin", "BlizzardCundra_Finisher")]
    [InlineData("Bitter", "Osmira", "Rider_Type", "1 Rider_Loop, 1 StandbyLoop", "0 Crush", "W_Henshin", "W_ShotName, 3.6 Rider_Finisher")]
    public void TheMouthTakesAnItemToItsFinisher(string hero, string item, string type, string loops, string crush, string henshin, string finisher)
    {
        Offer(hero, item);

        Assert.Equal($"0 ItemInsert, 1.5 {type}", Press(Arrow));
        Assert.Equal($"0 FaceClose, {loops}", Press("FaceOpenSet"));
        // The button stays locked after the mouth closes, until the handle has been turned.
        Assert.False(Game.CanPress("HenshinButton"));
        Assert.Equal(crush, Press("Handle"));
        Assert.Equal($"0 Ahhh, 2.3 {henshin}", Press("HenshinButton"));
        Assert.Equal("0 Crush, 0 FinisherLoop", Press("Handle"));
        // The finisher loop already runs from the turn before, so another turn only crushes and
        // must not start it a second time.
        Assert.Equal("0 Crush", Press("Handle"));
        Assert.Equal($"0 Ahhh, 2.3 {finisher}", Press("HenshinButton"));
        Assert.False(Game.IsPlaying("FinisherLoop"));

        Game.Tap("FaceCloseHenshinSet").Wait(1).Tap(Arrow).Wait(1).AssertNoErrors();
        // After the mouth opens and the item is out, no shape from the table may be left on show.
        Assert.DoesNotContain(Shape.All, shape => Game.IsShown(shape.Name));
    }

    [Fact]
    public void AnItemRemovedEarlyIsNotAnnounced()
    {
        // The category is called 1.5 s after the item goes in, so a removal after one second comes
        // just ahead of it and has to cancel it.
        Offer("Lumet", "Tobrel").Tap(Arrow).Wait(1);

        Assert.Equal("0 ItemRemove", Press(Arrow));
    }

    [Fact]
    public void BitterHasItsOwnVoiceForSomeCategoriesOnly()
    {
        var calls = Game.Find<LumetDriverManager>().Calls;
        // The clip keys are copied before the pick, since the calls themselves stay under the same
        // names and only their clips change.
        var before = calls.ToDictionary(call => call.Key, call => call.Value.Clip!.Key);
        Game.Tap("Pick_Bitter");

        // The list is complete both ways: a call missing from it must keep the clip it had under
        // the first hero.
        Assert.Equal(
            "Candy_Loop Candy_Type Gomble_Finisher Gomble_Henshin Gummy_Loop Gummy_Type Snack_Loop Snack_Type Sparking_Finisher Sparking_Henshin",
            string.Join(' ', calls.Keys.Where(name => calls[name].Clip!.Key != before[name]).Order()));
    }

    [Theory]
    [InlineData("Brimble")]
    [InlineData("Donut")]
    public void RuskanWorksLeverAndTrigger(string item)
    {
        Offer("Ruskan", item);

        // The item has been picked but not inserted yet, so the trigger gives a plain shot.
        Assert.Equal("0 RuskanShot", Press("RuskanTrigger"));
        Assert.Equal($"0 RuskanItemInsert, 2.7 Ruskan_{item}_Type, 3.7 Ruskan_{item}_Loop", Press(Arrow));
        Assert.Equal("0 RuskanMoveSet, 0 RuskanStandyLoop", Press("RuskanTopLever"));
        // The item's loop began 3.7 s after the insertion and would play on; the lever has to end
        // it.
        Assert.False(Game.IsPlaying($"Ruskan_{item}_Loop"));
        Assert.Equal($"0 RuskanShotHenshin, 1.8 Ruskan_{item}_Henshin", Press("RuskanTrigger"));
        Assert.Equal("0 RuskanMoveRemove, 0 RuskanFinisherCallingLoop", Press("RuskanTopLever"));
        Assert.Equal("0 RuskanMoveSet, 0 RuskanFinisherLoop", Press("RuskanTopLever"));
        Assert.Equal($"0 Ruskan_{item}_Finisher", Press("RuskanTrigger"));
    }

    [Theory]
    [InlineData("Zimbelo", "Pudding")]
    [InlineData("Nombira", "Jelly")]
    public void SkorrsLeverGoesDownUpAndDown(string item, string kind)
    {
        // The item decides the kind in the sound names: Zimbelo leads to SkorrPuddingHenshin,
        // Nombira to SkorrJellyHenshin.
        Offer("Skorr", item);

        Assert.Equal("0 SkorrSetItem, 2 SkorrLoopStandby", Press(Arrow));
        Assert.Equal($"0 SkorrLeverDown, 1.3 Skorr{kind}Henshin", Press("SkorrLever"));
        Assert.Equal($"0 SkorrLeverUp, 1 SkorrFinisherCalling, 2.5 Skorr{kind}LoopFinisher", Press("SkorrLever"));
        Assert.Equal($"0 SkorrLeverDown, 1 Skorr{kind}Finisher", Press("SkorrLever"));
    }

    [Fact]
    public void TheWhiskAttacksOncePerItemAndChargesWithTheCake()
    {
        Offer("Lumet", "Cake");
        // The whole way through the cake form is needed first, as the whisk is brought out from
        // there by LumetDantrelUI.
        foreach (var control in new[] { Arrow, "FaceOpenSet", "Handle", "HenshinButton", "LumetDantrelUI" }) Press(control);

        Game.Tap("WhiskSnacks").Pick("Pick_Tobrel");
        Assert.Equal("0 chargeSound, 0 attackSound", Press("WhiskTrigger"));
        // The item was used up by the first attack, so the same trigger now gives the summon
        // sound.
        Assert.Equal("0 chargeSound, 0 summonSound", Press("WhiskTrigger"));

        Game.Tap("WhiskSnacks").Pick("Pick_Cake").Wait(1).Tap("CakePalvettiAnim");
        // Three presses charge and the third starts the loop 2 s later; a fourth is silent. The
        // presses are made one by one as the sequence is read.
        Assert.Equal(["0 Button1", "0 Button2", "0 Button3, 2 FinisherLoop", ""], Enumerable.Range(0, 4).Select(_ => Press("WhiskTrigger")));
        Assert.Equal("0 CakeBreaking", Press("CakeFinisher"));
        Assert.False(Game.IsPlaying("FinisherLoop"));
        // The finisher also clears the charge, so counting starts again at the first button.
        Assert.Equal("0 Button1", Press("WhiskTrigger"));

        Assert.Equal("0 PalvettiRemove", Press("WhiskClose"));
        var belt = Game.Find<LumetDriverManager>();
        // Closing the whisk returns to the belt, which must still hold the cake it was given
        // before.
        Assert.Equal((false, "Cake"), (belt.LumetDantrel, belt.Item?.Name));
        Assert.False(Game.IsShown("GummyObj"));
    }

    [Fact]
    public void TheGunTransformsFinishesAndFallsSilent()
    {
        Game.Tap("Pick_Ruskan").Wait(1).Tap("GunOpen").Wait(1).Tap("Pick_Donut");

        // The path with Gun/ tells this lever from the one of the same name on the belt.
        Assert.Equal("0 GunLever, 0 RuskanStandyLoop", Press("Gun/RuskanTopLever"));
        Assert.Equal("0 GunLever", Press("Gun/RuskanTopLever"));
        // The second pull starts nothing, yet the loop from the first goes on; the third pull
        // starts it anew.
        Assert.True(Game.IsPlaying("RuskanStandyLoop"));
        Assert.Equal("0 GunLever, 0 RuskanStandyLoop", Press("Gun/RuskanTopLever"));
        Assert.False(Game.IsShown("RemoveGummyButton"));
        Assert.Equal("0 GunShot, 0 GunHenshin", Press("GunTrigger"));
        Assert.Equal("0 GunLever, 0 RuskanInsertGummyLoop", Press("Gun/RuskanTopLever"));
        Assert.Equal("0 GunLever, 0 RuskanFinisherLoop", Press("Gun/RuskanTopLever"));
        Assert.Equal("0 GunShot, 0 GunFinisher", Press("GunTrigger"));

        // One more pull comes before the gun is closed, so the silence is tested on a gun put away
        // in the middle of its use.
        Game.Tap("Gun/RuskanTopLever", "GunClose").Wait(6);
        Assert.DoesNotContain(Game.Root.Subtree(), each => each.Get<AudioSource>() is { IsPlaying: true });
    }

    /// <summary>Other wiring may swipe by a call, past the shop's tiles.</summary>
    [Fact]
    public void ItemsSwipedByCallsBringOutTheirOwnLooks()
    {
        Game.Tap("Pick_Lumet").Wait(1).Tap("FaceCloseSet").Call("LumetDriverManager.GummySwipe", "Sparking").Wait(1);
        // From here the item must behave as one picked from a tile, down to the picture on the
        // striker.
        foreach (var control in new[] { Arrow, "FaceOpenSet", "Handle" }) Press(control);
        Assert.Equal("0 Ahhh, 2.3 Sparking_Henshin", Press("HenshinButton"));
        Press("Handle");
        Press("Handle");
        Assert.Equal("0 Ahhh, 2.3 Sparking_Finisher", Press("HenshinButton"));
        Assert.Equal(Game.Find("Pick_Sparking/Picture").Image.Sprite, Game.Find("Striker/Picture").Image.Sprite);

        Game.Call("LumetDantrelController.LumetDantrelOn").Call("LumetDantrelController.PalvettiSwipe", "Merrok");
        Assert.Equal("0 attackSound", Game.Timeline(game => game.Call("LumetDantrelController.OnButtonRelease"), 1));
        Game.AssertNoErrors();
    }

    Rehearsal Offer(string hero, string item)
    {
        Game.Tap($"Pick_{hero}").Wait(1);
        // The mouth is opened only when that control can be pressed, so one helper serves all the
        // heroes.
        if (Game.CanPress("FaceCloseSet")) Game.Tap("FaceCloseSet");
        return Game.Pick($"Pick_{item}").Wait(1);
    }

    /// <summary>
    /// Six seconds reach past the latest sound expected here, at 3.7, and let the scene settle
    /// before the next press.
    /// </summary>
    string Press(string control) => Game.Timeline(game => game.Tap(control), 6);
}
