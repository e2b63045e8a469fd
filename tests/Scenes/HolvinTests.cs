/*
 * Drives the scene through its controls and judges it by the sounds played, the objects shown and
 * the controls that can be pressed. Scripted tests hand Play a line of steps, which it turns into
 * taps, picks, holds and waits on the Game that the base class provides. The tests that follow the
 * glow let a Monkey touch the scene until something named KitDuel is shown or the presses run out.
 * Scene time passes with each step, so the order of steps and the pauses between them are part of
 * what is tested.
 */
using Beltworks.Scenes.Holvin;

namespace Beltworks.Tests;

/// <summary>Plays the scene by taps alone.</summary>
public class HolvinTests() : EverySceneTests("Holvin")
{
    /// <summary>Steps are controls to tap, seconds to wait, "+Tile" to find in a tray and "_Control" to hold down.</summary>
    [Theory]
    [InlineData("Holvin", "+Brave_Dragon SetJQV1 2 Vodirasword 9 Vodirasword VodiraSwordButtonFinisher 2 Vodirasword 6",
        "Rekka Brave_Dragon_On JQV_Set Rekka_Loop Rekka_Draw Brave_Dragon_Active Rekka_Set Finisher Rekka_Finisher_Loop BraveDragon_Name One_Book_Finisher Fire")]
    [InlineData("Kornath", "+Tri_Cerberus SetJQV1 Well2 +Needle_Heaghog SetJQV2 Well3 +Lamp_Do_Ostreva SetJQV3 Vodirasword 3 Vodirasword " +
        "VodiraSwordButtonFinisher VodiraSwordButtonFinisher 7", "Ikazuchi_Wonder_Combo_Active Three_Book_Finisher TTTThunder")]
    [InlineData("Bruvis", "ZNJQV1Sl +Brask_Dragon SetJQV1 Vodirasword 3 Vodirasword VodiraSwordButtonFinisher VodiraSwordButtonFinisher 4",
        "Brask_Dragon_Active_Sound BruvisSwordSet BruvisFinisherCalling BraskDragon_Name BruvisFinisherGeki")]
    [InlineData("Blades", "ZNJQV1Sl +Primitive_Dragon OpenHand +Hand_Element_Dragon 4 ShutHand SetJQV1 2 Primitive_Sword_Henshin 3 ZNJQV1 4 Vodirasword 3",
        "Wait_Det_Standby Hand_Element_Name Get Element_Dragon_Loop ShakeHand_Active_Sound Element_Finisher_Loop Element_Dragon_Finisher_Giri")]
    [InlineData("Ombrel", "ZNJQV1Sl +XSwordman SetJQV1 Vodirasword 3 SetForAbility1_Button Awaken Vodirasword Vodirasword 3",
        "XSwordman_Active_Sound Flip_XSwordman Vesmarin_Draw XSwordman_Finisher2")]
    [InlineData("GekkoKornath", "ZNJQV1Sl +Dedazori SetJQV1 Vodirasword 3 Dial Dial SpinFinisher", "Dedazori_Active_Sound Finisher_3")]
    [InlineData("Drovane", "+JaakuDragon DrovaneSword_Button 3 SetJQV1 DrovaneSword_Button 2 +Scan_Krimb ScanBook 5 ScanTrigger +Scan_Krimb IaiButton ScanTrigger",
        "JaakuRead JaakuReadLoop DulveskKurayami DrovaneSwordWithJaakuDragon Jaaku EpicStory Drovane_OneBookFinisher DrovaneIai Drovane_Issen")]
    [InlineData("GarvishAndVerkas", "ZNJQV1Sl +Grimoire SetJQV1 DoomButton 2 DoomButton 3 DoomButton 3 BackSetForFinisher_Button DoomButton 3",
        "FlipBook Grimoire_Active_Sound Grimoire_Ability1 Grimoire_Ability2 Grimoire_Finisher")]
    [InlineData("Lenthar", "+LentharJQV Lenthar_Sword 2 DoomButton LentharJQV LentharJQV DoomButton",
        "LentharHenshin LentharSlash LentharFlipBook LentharDimselFinisher LentharWhoIsThis LentharDimselFinisherShadow")]
    [InlineData("Buster", "ZNJQV1Sl +Almighty SetJQV1 2 Almighty_Sword_Henshin 5 +Scan_AmazingSiren ScanBook 4",
        "BusterHit BusterHenshin AmazingSiren_On UhmUhm Buster_FinisherLoop")]
    [InlineData("Nuvarek", "+Tri_Cerberus SetJQV1 NuvarekTrigger 5 CrossSwip +Scan_Krimb ScanBook 2 +Scan_Grimoire ScanBook 2 NuvarekTrigger",
        "NuvarekSlash Tri_Cerberus_On NuvarekHenshin NuvarekCrossOn JQVScan UhmUhm Grimoire_On UhmUhmUhm NuvarekFinisher2")]
    [InlineData("Slash", "+Tri_Cerberus SetJQV1 SlashSwip SlashTrigger 5 +Scan_Lion_Senki ScanBook SlashTrigger",
        "PlayGun SlashGunHenshin LionSenki_Name SlashFinisher1")]
    [InlineData("Quistra", "+KonchuuDaihyakka SetJQV2 QuistraTrigger 2 FinisherButton FinisherButton _FinisherButton 4 QuistraTrigger",
        "QuistraHenshin QuistraFinisher3Calling QuistraFinisherLoop3 QuistraFinisher3")]
    [InlineData("Quistra", "+Lion_Senki SetJQV2 QuistraTrigger 2 FinisherButton QuistraTrigger", "QuistraWonderRiderHenshin QuistraWonderFinisher1")]
    [InlineData("Welfric", "+Ocean_History SetJQV2 SetBalde SetBalde 2 Triggerbutton Triggerbutton Triggerbutton SetBalde SwipBalde_UI WelfricFinisherButton " +
        "SetBalde WelfricFinisherButton SetBalde SetBalde WelfricFinisherButton",
        "JQVSetStandbyLoop WelfricHenshin WelfricSwordFinisher1 Trunzel Set WelfricTrunzelLanceFinisher WelfricFinisherCalling WelfricLanceFinisher2")]
    [InlineData("Welfric", "+Lion_Senki SetJQV2 SetBalde SetBalde 2 SetBalde WelfricFinisherButton",
        "WelfricWonderRiderHenshin RemoveLoop WonderRiderSwordFinisher")]
    public void EachHeroPlaysThroughAndAnotherHeroEndsEveryLoop(string hero, string steps, string heard)
    {
        Play($"Heroes Pick_{hero} {steps}");
        Game.AssertPlayed(heard.Split(' '));

        // Picking another hero must stop what the last one left running; in Holvin's own row the
        // same hero is picked again. The 20 seconds let single sounds run out, so whatever still
        // plays is a loop that was not ended.
        Play("Heroes Pick_Holvin 20");
        Assert.DoesNotContain(Game.Root.Subtree(), each => each.Get<AudioSource>() is { IsPlaying: true });
    }

    [Theory]
    [InlineData("JQV1Sl +AmazingSiren")]
    [InlineData("ZNJQV1Sl +Element_Dragon")]
    [InlineData("ZNJQV1Sl +Quenmir_Night")]
    [InlineData("ZNJQV1Sl +Omni_Force")]
    public void FollowingTheGlowBringsEveryHeroToAFinisher(string book)
    {
        var monkey = new Monkey(Game) { Obedience = 1 };
        // The heroes play one after another in the same game, so each also has to cope with what
        // the one before left behind.
        foreach (var hero in Enum.GetValues<Hero>())
        {
            // Lenthar gets no book from these rows; the space left at the end of the steps is
            // dropped by Play.
            Play($"Heroes Pick_{hero} {(hero == Hero.Lenthar ? "" : book)}");
            // The record has to start anew for each hero, or the KitDuel of the previous one would
            // end the loop before its first press.
            Game.Afresh();
            // Sixty presses with 0.7 s between them give a hero about 42 seconds to reach the
            // duel.
            for (var press = 0; press < 60 && !Game.Names("show").Contains("KitDuel"); press++)
            {
                monkey.Touch();
                Game.Wait(0.7);
            }

            // The hint on show at the end is put in the message, as it tells at which step the
            // guidance got no further.
            Assert.True(Game.Names("show").Contains("KitDuel"), $"{hero} is stuck at: {Game.Find("Hint").Get<Label>()!.Text}");
        }
    }

    [Fact]
    public void FollowingTheGlowAwakensTheCrossedSwordsBeforeTheirFinisher()
    {
        Play("ZNJQV1Sl +XSwordman");
        var monkey = new Monkey(Game) { Obedience = 1 };
        // Running out of presses does not fail the test by itself; the two sounds asserted below
        // decide.
        for (var press = 0; press < 40 && !Game.Names("show").Contains("KitDuel"); press++)
        {
            monkey.Touch();
            Game.Wait(0.7);
        }

        Game.AssertPlayed("XSwordman_Active_Sound", "XSwordman_Finisher1");
    }

    [Fact]
    public void AOneBookBeltKeepsOnlyTheLatestPickAndDrovaneLocksTheOtherLists()
    {
        // Bruvis takes a single book, so the pick from the second list has to push out the one
        // from the first, and the belt has to end with Book1 and no special status.
        Play("Heroes Pick_Bruvis ZNJQV1Sl +Dedazori JQV2Sl +Lion_Senki");
        Assert.Equal((false, true, true), (Game.IsShown("Dedazori"), Game.IsShown("Lion_Senki"), Game.IsShown("Book1")));
        Assert.Equal(BeltStatus.None, Game.Find<VodiraSwordDriverController>().Status);

        // With Drovane a book from the second list locks the first list's button, and only its
        // removal opens it again.
        Play("Heroes Pick_Drovane JQV2Sl +Lion_Senki");
        Assert.False(Game.CanPress("JQV1Sl"));
        Play("Remove_JQV_2");
        Assert.True(Game.CanPress("JQV1Sl"));
    }

    [Fact]
    public void TheHarpoonsTriggerNeedsThreeClicksWithinTwoSeconds()
    {
        // Play waits 0.4 s after each tap, so the clicks fall at about 0, 0.4 and 2.3 s, and the
        // third comes too late to count with the first.
        Play("Heroes Pick_Welfric +Ocean_History SetJQV2 SetBalde SetBalde 2 Triggerbutton Triggerbutton 1.5 Triggerbutton");
        Assert.DoesNotContain("WelfricSwordFinisher1", Game.Names("play"));
        // Two more clicks follow the late one at 0.4 s steps, which makes three within 0.8 s, and
        // the finisher sounds.
        Play("Triggerbutton Triggerbutton");
        Game.AssertPlayed("WelfricSwordFinisher1");
    }

    [Fact]
    public void ASecondBookSetRunsBesideTheFirst()
    {
        Play("Heroes Pick_Holvin +Brave_Dragon Well2 +Storm_Eagle");

        // Play lets 0.4 s pass between the two taps. Each loop must come 1.3 s after its own
        // JQV_Set, so the second is due at 0.4 + 1.3 = 1.7; a chain that replaced or held up the
        // other would shift or lose an entry.
        Assert.Equal("0 JQV_Set, 0.4 JQV_Set, 1.3 Rekka_Loop, 1.7 Rekka_Loop", Game.Timeline(_ => Play("SetJQV1 SetJQV2"), 3));
    }

    void Play(string steps)
    {
        // Dropping empty entries also keeps the look at step[0] below from meeting an empty text.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Numbers are tried first and wait for just that time, while taps, picks and holds add
            // 0.4 s of their own. "+Scan_Krimb" picks the tile Pick_Scan_Krimb, and
            // "_FinisherButton" holds FinisherButton for 0.8 s.
            if (double.TryParse(step, out var seconds)) Game.Wait(seconds);
            else if (step[0] == '+') Game.Pick($"Pick_{step[1..]}").Wait(0.4);
            else Game.Hold(step.TrimStart('_'), step[0] == '_' ? 0.8 : 0).Wait(0.4);
        }
    }
}
