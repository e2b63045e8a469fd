/*
 * Taps the Melvar scene from hero to finisher and checks the sounds, the grubs in the panel and
 * the explosions after Clock Up. Most tests start from CastOff, which leads Melvar to the form in
 * which horn, numbers and Clock Up can be used. From there they tap on and compare timelines, or
 * read and call PraxaSystem directly. The waits between taps belong to the setup, since a control
 * tapped during a running sequence may act differently.
 */
using Beltworks.Scenes.Melvar;

namespace Beltworks.Tests;

public class MelvarTests() : EverySceneTests("Melvar")
{
    /// <summary>
    /// This names both the sound in the timelines and the object that plays it in the scene tree.
    /// </summary>
    const string Explosion = "VormExplosionSoundClone";

    [Theory]
    [InlineData("Melvar", "MelvarHenshin MelvarCastOff MelvarRiderKick ClockUpSound HyperCastOffSound GunMode MaximumHyperCyclone")]
    [InlineData("Dark Melvar", "MelvarHenshin MelvarCastOff MelvarRiderKick")]
    [InlineData("Pelmark", "PelmarkStandy PelmarkHenshin PelmarkCassOff PelmarkFinisherLoop PelmarkFinisherSlash ClockUp2ndSound")]
    [InlineData("Nirvel", "Flying Give NirvelHenshin NirvelCastOffLoop NirvelCastOff NirvelRiderString ClockUp2ndSound")]
    public void PressingWhatGlowsLeadsToTheFinishers(string hero, string sounds)
    {
        Game.Tap($"Pick_{hero}");
        var guide = Game.Find<Guide>();
        for (var second = 0; second < 80; second++)
        {
            // At most one touch is made per second, and none while the guide points at nothing or
            // at a control that is not available.
            if (Game.Wait(1).Controls.Contains(guide.Target)) Game.Hold(guide.Target!, 0.05);
        }

        Game.AssertPlayed([.. sounds.Split(' '), Explosion]);
    }

    [Fact]
    public void TheHornNeedsAllThreeNumbersOrNone()
    {
        // Two of the three numbers are set, out of order; the horn has to stay silent until the
        // third is added.
        CastOff().Tap("MelvarThree", "MelvarOne").Wait(1);
        Assert.Equal("", Game.Timeline(game => game.Tap("MelvarHorn"), 2));
        Assert.Equal("0 MelvarTwoSound, 0 Set, 1.5 MelvarRiderKickVoice", Game.Timeline(game => game.Tap("MelvarTwo", "MelvarHorn"), 2));
        Assert.Equal($"0 Set, 0 MelvarRiderKick, 7.3 {Explosion}", Game.Timeline(game => game.Tap("MelvarHorn"), 9));
        // The kick has used up the numbers, so with none set the horn puts the armour back on.
        Assert.Equal("0 Set, 0 PutOn", Game.Timeline(game => game.Tap("MelvarHorn"), 2));
    }

    [Fact]
    public void KillsStopAtTenAndExplodeInTurnAfterClockOver()
    {
        // Twelve additions stop at 10.
        CastOff().Tap("ClockUpButton").Wait(2).Tap("MinusKillCount").Tap([.. Enumerable.Repeat("AddKillCount", 12)]);
        Assert.Equal("x 10", Game.Find<PraxaSystem>().KillCountText!.Text);

        Game.Tap([.. Enumerable.Repeat("MinusKillCount", 7)]);
        // Ten less seven leaves three kills, hence three explosions from 1.5 s on, 0.15 s apart.
        Assert.Equal($"0 ClockUpOverSound, 1.5 {Explosion}, 1.65 {Explosion}, 1.8 {Explosion}", Game.Timeline(game => game.Tap("ClockUpButton"), 8));
        Assert.DoesNotContain(Game.Root.Subtree(), each => each.Name == Explosion);
    }

    [Fact]
    public void TaggedGrubsWearAMarkAndPopInTheTray()
    {
        int Count(string name) => Game.FindAll($"WormPanel/{name}").Count(each => each.IsActive);
        CastOff().Tap("ClockUpButton").Wait(2).Tap("AddKillCount", "AddKillCount").Tap("ClockUpButton").Wait(0.5);
        // Three grubs are in the panel and the two kills mark two of them.
        Assert.Equal((3, 2), (Count("Grub"), Count("TagMark")));

        // This makes 1.8 s since Clock Over, just after the explosions at 1.5 and 1.65, so one
        // unmarked grub is left; all three are back 3 s later.
        Game.Wait(1.3);
        Assert.Equal((1, 0), (Count("Grub"), Count("TagMark")));
        Assert.All(Game.FindAll("VormExplosionParticle").Where(each => each.IsActive), burst => Assert.True(Layout.Tray.Contains(burst.WorldPosition)));

        Game.Wait(3);
        Assert.Equal(3, Count("Grub"));
    }

    [Fact]
    public void ExplosionsAreDrawnByWeight()
    {
        var praxa = Game.Find<PraxaSystem>();
        var effects = praxa.VormExplosionParticle!;
        praxa.VormExplosionChances = [1, 0, 3, 0];
        var draws = Enumerable.Range(0, 1000).Select(_ => praxa.GetRandomParticleSystem()).ToList();
        // The weights 1 and 3 give the first effect a quarter of the draws, about 250 of 1000; the
        // bounds lie more than three standard deviations away on either side.
        Assert.InRange(draws.Count(each => each == effects[0]), 200, 300);
        Assert.DoesNotContain(effects[1], draws);

        // Without any weight the first effect is drawn, while a list of chances shorter than the
        // effects yields null.
        praxa.VormExplosionChances = [0, 0, 0, 0];
        Assert.Same(effects[0], praxa.GetRandomParticleSystem());
        praxa.VormExplosionChances = [1];
        Assert.Null(praxa.GetRandomParticleSystem());
    }

    [Fact]
    public void TheHyperFormDelaysTheLoop()
    {
        CastOff().Tap("HyperButton").Wait(1).Tap("HyperKolventHorn").Wait(6);
        Assert.Equal("0 MaximumRiderPower", Game.Timeline(game => game.Tap("HyperKolventHorn"), 3));
        // The loop starts 6.5 s after the call here, against 1 s in the next test, so the timeline
        // has to run for 7.
        Assert.Equal("0 ClockUpSound, 6.5 ClockUpLoopSound", Game.Timeline(game => game.Tap("ClockUpButton"), 7));
    }

    [Fact]
    public void WithoutMelvarTheHyperFormHasItsPlainCallAndNoDelay()
    {
        var hyper = Game.Tap("Pick_Nirvel").Wait(1).Find<HyperKolventController>();
        // The form is switched on by a direct call, because this hero does not reach it through
        // Melvar's steps.
        hyper.HornActive();

        Assert.Same(hyper.HyperClockUp, hyper.Praxa.ClockUpSound.Clip);
        Assert.Equal("0 ClockUp2ndSound, 1 ClockUpLoopSound", Game.Timeline(_ => hyper.Praxa.ClockUp(), 2));
    }

    /// <summary>
    /// A second tap on a dock releases it: "Nirvel Pelmark Nirvel" leaves Pelmark alone. With no
    /// dock filled Melvar's own calls sound, and with two filled there is none.
    /// </summary>
    [Theory]
    [InlineData("", "MelvarGunModeFinisher MelvarSwordModeFinisher")]
    [InlineData("Nirvel", "NirvelGunModeFinisher NirvelSwordModeFinisher")]
    [InlineData("Tovrim", "TovrimGunModeFinisher TovrimSwordModeFinisher")]
    [InlineData("Nirvel Pelmark Nirvel", "PelmarkGunModeFinisher PelmarkSwordModeFinisher")]
    [InlineData("Nirvel Pelmark", "")]
    public void HoldingTheTriggerCallsTheOneDockedKolvent(string docks, string calls)
    {
        CastOff().Tap("HyperButton").Wait(1).Tap("HyperKolventHorn").Wait(6).Tap("PerfectKolventButton").Wait(1);
        foreach (var dock in docks.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Game.Tap($"{dock}KolventSetImg").Wait(1.5);
        // The mode is changed before each hold, which gives the gun's call first and the sword's
        // second.
        for (var mode = 0; mode < 2; mode++) Game.Tap("SwipModeImg").Wait(1).Hold("Trigger", 1).Wait(3);

        Assert.Equal(calls, string.Join(' ', Game.Names("play").Where(name => name.EndsWith("ModeFinisher", StringComparison.Ordinal))));
    }

    [Fact]
    public void PelmarksClockUpFinisherLeavesOneExplosion()
    {
        Game.Tap("Pick_Pelmark").Wait(1).Tap("PelmarkKolventButton").Wait(5).Tap("PelmarkKolventButton").Wait(11);
        // Clock Up is started before the finisher, so the explosion has to wait until it is over.
        Game.Tap("PelmarkTail").Wait(5).Tap("PelmarkYaibaHandle").Wait(7).Tap("ClockUpButton", "PelmarkYaibaHandle", "PelmarkYaibaHandle");
        Game.Tap("PelmarkTail").Wait(1).Tap("PelmarkTail").Wait(1).Tap("PelmarkYaibaHandle").Wait(3);

        Game.AssertPlayed("PelmarkSlashSound", "PelmarkFinisherSlashWithClockUp");
        Assert.Equal($"0 ClockUpOverSound, 1.5 {Explosion}", Game.Timeline(game => game.Tap("ClockUpButton"), 4));
        // The finisher is spent by then, and the handle alone must not set off another.
        Assert.Equal("", Game.Timeline(game => game.Tap("PelmarkYaibaHandle"), 3));
    }

    /// <summary>
    /// About 26 seconds of scene time pass here, with pauses that let the transformation and the
    /// cast-off finish before the next tap.
    /// </summary>
    Rehearsal CastOff() => Game.Tap("Pick_Melvar").Wait(1).Tap("MelvarHenshinButton").Wait(3).Tap("MelvarHenshinButton").Wait(11)
        .Tap("MelvarHorn").Wait(1).Tap("MelvarHorn").Wait(10);
}
