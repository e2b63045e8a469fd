/*
 * Works the phone, gadgets, blaster and second belt of the Telquo scene as a player would, and
 * checks sounds, spoken answers and which controls are offered. Press taps controls in turn with a
 * pause after each, Dial types a code and collects the words said in reply, and Transform joins
 * the two to bring a hero to the transformed state. Finishers and the phone gun are tried only
 * after Transform, since they depend on that state.
 */
using Beltworks.Scenes.Telquo;

namespace Beltworks.Tests;

public class TelquoTests() : EverySceneTests("Telquo")
{
    /// <summary>
    /// The finisher sound follows the gadget and not the hero alone: Hulvet and Tibra use different
    /// gadgets but share the telquoEgde cry.
    /// </summary>
    [Theory]
    [InlineData("Telquo", "555", "telquoPointer", "telquoPointer")]
    [InlineData("Dornel", "913", "DornelPointer", "DornelPointer")]
    [InlineData("Hulvet", "315", "HulvetJet", "telquoEgde")]
    [InlineData("Tibra", "000", "TibraGorvash", "telquoEgde")]
    public void EachHeroTransformsAndFinishesByTaps(string hero, string code, string gadget, string cry)
    {
        Transform(hero, code);
        Press("PhoneButton");
        // Nothing is typed, so only the enter button is pressed. Once transformed this is answered
        // with the strike, while before that an empty code is a wrong number.
        Assert.Equal(["Full signal strike!"], Dial("", hero));

        Press("GadgetsButton", $"Pick_{gadget}");
        // The finisher is refused until the memory has been pressed in the gadget's seat.
        Assert.False(Game.CanPress("ExceedButton"));
        Press($"{gadget}/Seat/Memory", "ExceedButton");
        Assert.False(Game.CanPress("Back"));
        Game.AssertPlayed($"{hero}Complete", $"{cry}_ExceedCharge_Sound");
    }

    /// <summary>
    /// A null answer means that nothing is said at all, as for 913, which is Dornel's code and is
    /// typed here on Telquo's phone. SingleOrDefault would also throw if two answers came.
    /// </summary>
    [Theory]
    [InlineData("913", null)]
    [InlineData("0", "Wrong number.")]
    [InlineData("", "Wrong number.")]
    [InlineData("5826", "Bike, ready for battle!")]
    [InlineData("9846", "Side car, up and away!")]
    public void CodesAreAnswered(string code, string? answer)
    {
        Press("Pick_Telquo", "PhoneButton");
        Assert.Equal(answer, Dial(code).SingleOrDefault());
        Assert.False(Game.Find<Telquo_PhoneFlipManager>().IsStandby);
    }

    [Fact]
    public void TheBlasterIsOfferedOnlyWhileThePhoneMayMove()
    {
        Press("Pick_Telquo");
        Assert.False(Game.IsShown("PhoneGamePlayUI"));
        Assert.False(Game.CanPress("TriggerButton1"));

        Transform();
        Press("PhoneGamePlayUI");
        Assert.True(Game.CanPress("TriggerButton1"));
        // The handle works as a toggle: one press takes the phone's game control away and the next
        // brings it back.
        Press("HandleButton");
        Assert.False(Game.IsShown("PhoneGamePlayUI"));
        Press("HandleButton");
        Assert.True(Game.CanPress("PhoneGamePlayUI"));
    }

    [Theory]
    [InlineData("103", "singleShotSound", 12)]
    [InlineData("106", "brustShotSound", 4)]
    public void ThePhoneGunEmptiesAndReloads(string mode, string shot, int rounds)
    {
        Transform();
        Press("PhoneGamePlayUI");
        // The first pass starts with the mode just dialled and the second with 279, which must
        // refill the gun to the same number of rounds.
        foreach (var code in new[] { mode, "279" })
        {
            Dial(code);
            Game.Afresh();
            // One press more than there are rounds, so the last one finds the gun empty and gives
            // EntrySound.
            Press([.. Enumerable.Repeat("TriggerButton1", rounds + 1)]);
            Assert.Equal([.. Enumerable.Repeat(shot, rounds), "EntrySound"], Game.Names("play").Where(name => name != TopBar.TapSound));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountEndsSilentlyInTheNormalForm(bool isLeftEarly)
    {
        Transform();
        Press("GadgetsButton", "Pick_telquoAxel", "TimerArrow", "AxelButton", "AxelFinisherButton");
        // Leaving early must change neither the moment the count ends nor the silence at its end,
        // so both cases share the checks below.
        if (isLeftEarly) Game.Call("TelquoAxelController.ActiveComplete");
        Assert.True(Game.Wait(13.5).CanPress("AxelFinisherButton"));
        Assert.False(Game.Wait(0.5).CanPress("AxelFinisherButton"));
        Assert.False(Game.Find<TelquoAxelController>().IsComplete);
        Assert.DoesNotContain("Reformation", Game.Names("play"));
    }

    [Fact]
    public void TheSwordGunFinishesOnceAndLeavesTheSwordForBursts()
    {
        Transform("Dornel", "913");
        // The trigger is pressed four times and acts differently as Blade and the lever are
        // pressed between: a single shot comes first and a burst last.
        Press("GadgetsButton", "Pick_DornelLorpis", "LorpisTrigger", "Blade", "LorpisLever", "LorpisTrigger", "LorpisTrigger", "Blade", "LorpisTrigger");
        Game.AssertPlayed("singleMode_Shoot", "Set_Sound", "FinisherShot_Sound", "Strike_Sound", "Egde_Sound", "brustmode_Shoot");
    }

    [Fact]
    public void TheSecondBeltFiresFinishesAndSignsOff()
    {
        Press("Pick_Telquo", "SecondBeltTab", "GunTrigger", "DeltaComplete", "BeltTrigger", "Pick_BrustMode");
        // The twelfth press uses the last ammunition and the thirteenth finds none. The log is
        // then searched for "mmo", which fits both "Ammo" and "ammo".
        Press([.. Enumerable.Repeat("BeltTrigger", 13), "CommandsButton", "Pick_ChargeAmmo"]);
        Assert.Equal(
            ["Fired! Remaining ammo: 0", "No ammo left!", "Ammo recharged! Current ammo: 12"], Game.Names("log").Where(line => line.Contains("mmo")).TakeLast(3));

        Press("DeltaReady", "BeltTrigger", "BeltTrigger", "DeltaRemover", "GunTrigger");
        Game.AssertPlayed("Standingby", "Complete", "ReadySound", "ExceedChargeSound", "FinisherSound", "EntrySound", "Cancle", "Standingby");
    }

    /// <summary>
    /// Digits are replayed from 0.5 seconds on, 0.8 apart, and the ending takes the next place:
    /// 0.5, 1.3 and 2.1 for two digits. 29 and 07 have endings of their own, while a lone 7 gets
    /// endAudioSource3.
    /// </summary>
    [Theory]
    [InlineData("29", "0.5 numberAudioSource2, 1.3 numberAudioSource9, 2.1 comboEnd29")]
    [InlineData("07", "0.5 numberAudioSource0, 1.3 numberAudioSource7, 2.1 comboEnd07")]
    [InlineData("7", "0.5 numberAudioSource7, 1.3 endAudioSource3")]
    public void TheKeypadReplaysItsDigits(string digits, string replay)
    {
        Press(["Pick_Telquo", "DialerTab", .. digits.Select(digit => $"Tone_{digit}")]);
        // A number pressed during the replay must neither be heard nor change it, so a 4 is sent
        // straight after enter.
        Assert.Equal($"0 enterAudioSource, {replay}", Game.Timeline(game => game.Tap("DialerEnter").Call("PhoneDialer.OnNumberButtonPressed", 4), 5));
    }

    void Press(params string[] names)
    {
        foreach (var name in names) Game.Tap(name).Wait(0.6);
    }

    /// <summary>Returns the words that are answered.</summary>
    List<string> Dial(string code, string hero = "Telquo")
    {
        var (suffix, words) = (hero == "Dornel" ? "2" : "", new List<string>());
        void Hear(AudioSource source, Clip clip) => words.AddRange(clip.Words is { Length: > 0 } said ? [said] : []);
        // Hear is attached only while the code is typed. Removing it afterwards works because both
        // conversions of the local function give equal delegates.
        Game.World.SoundStarted += Hear;
        // Dornel's phone has its own keys, such as Key2_9 and enterButton2.
        Press([.. code.Select(digit => $"Key{suffix}_{digit}"), $"enterButton{suffix}"]);
        Game.World.SoundStarted -= Hear;
        return words;
    }

    void Transform(string hero = "Telquo", string code = "555")
    {
        Press($"Pick_{hero}", "PhoneButton");
        Dial(code, hero);
        Press("PhoneButton", "PhoneButton");
        // The check stands before the last press because it is about the state two presses after
        // the code; the final press moves the phone on once more.
        Assert.False(Game.IsShown("GameMenu"));
        Press("PhoneButton");
    }
}
