/*
 * Builds the grub half of the tray and the PraxaSystem that runs it. AddSpeedUp lays out the worm
 * panel, the kill counter, the watch and the four bursts, hands them to the system and returns it
 * for the constructor to store in praxa. A press on the watch goes through that field to ClockUp,
 * and the system's Exploded event comes back to AddPopping, which moves the bursts onto a grub and
 * hides it. The hints and the rush scenery read the system's state, together with two flags kept
 * on the stage.
 */
namespace Beltworks.Scenes.Melvar;

// The lower half of the tray: lurking grubs, the counter and the watch that speeds up time.
public sealed partial class MelvarStage
{
    static readonly Palette Grub = Palette.Of(0xa070e0, 0xd8ff5a);

    /// <summary>
    /// Progress for the last watch hint below: hasStruck turns true when Exploded runs, hasRushed
    /// when the watch is pressed. While the first is true and the second false, the player is
    /// pointed to the watch.
    /// </summary>
    bool hasStruck, hasRushed;

    /// <summary>
    /// The constructor calls this before it sets praxa, characters and walker, so all three are
    /// still null here. A callback that needs praxa must read the field when it fires, as the
    /// watch's press does, and Loop can't be used yet because it goes through praxa.LoopHeader.
    /// </summary>
    PraxaSystem AddSpeedUp(SceneObject tray)
    {
        var grub = Jungle.In(Grub)["grub"];
        var worms = tray.Add("WormPanel", 0, 100).Moving(Motions.Pop).Hidden();
        worms.AddLabel("Title", "Gloom grubs are near!", 0, -82, 19);
        // The range gives i = -1, 0 and 1, so the spots sit at x -96, 0 and 96, and the beats get
        // 1.1, 1.3 and 1.5 to keep them out of step. The array holds the images, not the spots;
        // AddPopping counts on that when it climbs through Parent.
        SceneObject[] grubs = [.. Enumerable.Range(-1, 3).Select(i => worms.Add("GrubSpot", i * 96, 10).AddImage("Grub", grub).Fitted(90, 120).Moving(Lights.Beating(7, 1.3 + i * 0.2)))];

        var counter = tray.Add("KillCountPanel", 0, 100).Moving(Motions.Pop).Hidden();
        counter.AddLabel("Title", "Grubs tagged", 0, -82, 19);
        var target = counter.AddImage("Grub", grub, 0, -12).Fitted(80, 96);
        var tally = counter.AddLabel("KillCountText", "x 0", 0, 62, 34);

        var watch = tray.AddImage("ClockUpButton", Jungle.In(Melvar.Palette, "TimerPlay", "Time rush")["watch"], 0, 236).Moving(Motions.Pop).Hidden();
        var punch = Sfx.Impact("punch");
        // The hero is looked up at play time, so the sparks take the colour of whoever has been
        // chosen by then.
        var punchSound = Sound("PunchSound", punch).OnPlay(stage.Fx.Shake, () => stage.Fx.Sparks(target, hero.Palette.Glow));
        var punchButton = belt.Buttons.Add("PunchButton", "Punch", "BoxingGlove", punchSound.Play);
        punchButton.Object.Hide();
        var blast = Sound("VormExplosionSound", Sfx.Blast("grub"));
        blast.Volume = 0.6f;

        var bursts = stage.Panel.Add("KitGrubBursts");
        var system = stage.Backstage.Host(new PraxaSystem
        {
            VormExplosionParticle =
            [
                AddExplosion(bursts, Motes.Flame, Palette.Orange, 190, 0), AddExplosion(bursts, Motes.Spark, Palette.Lime, -210, -40),
                AddExplosion(bursts, Motes.Petal, Palette.Pink, 20, -90), AddExplosion(bursts, Motes.Icon("Butterfly"), Palette.Cyan, -40, 60),
            ],
            VormExplosionChances = [4, 3, 2, 1],
            VormExplosionSound = blast,
            ClockUpSound = Sound("ClockUpSound", Voice.Call("Time rush!", within: 1)),
            ClockUp2ndSound = Sound("ClockUp2ndSound", Voice.Call("Speed rush!", within: 1)),
            LoopHeader = stage.Backstage.AddMarker("LoopHeader"),
            ClockUpLoopSound = Sound("ClockUpLoopSound", VoiceWith(Instrument.Chip).Loop("rush")),
            ClockUpOverSound = Sound("ClockUpOverSound", Voice.Call("Time flows on.", within: 1.5)),
            PelmarkSlashSound = Sound("PelmarkSlashSound", Sfx.Slash("tag")).OnPlay(() => stage.Fx.Sparks(target, hero.Palette.Glow)),
            PunchSound = punchSound,
            CounterPunch = punch,
            CounterPunchWithClockUp = Sfx.Impact("rush", 0.9).With(Sfx.Zap("rush")),
            WormPanel = worms,
            KillCountPanel = counter,
            KillCountText = tally,
            ClockUpButton = watch.Pressable(() => praxa.ClockUp(), () => hasRushed = true).Moves(Motions.Push),
            PunchButton = punchButton,
            AddKillCount = counter.AddButton("AddKillCount", "", "Plus", new(72, -36, 72, 72), bright: true).Moves(Motions.Swell, target),
            MinusKillCount = counter.AddButton("MinusKillCount", "", "Minus", new(-144, -36, 72, 72)).Moves(Motions.Push, target),
            ClockUpSprite = watch.Image.Sprite!,
            ClockOverSprite = Jungle.In(Palette.Red, "TimerStop", "Slow down")["watch"],
        });
        // Marker and loop are both made inside the initializer, so the loop can join its marker
        // only now. Loop puts its sounds under the same marker.
        system.ClockUpLoopSound.Object.MoveTo(system.LoopHeader);
        system.Exploded.Add(stage.Fx.Shake, () => hasStruck = true);
        AddPopping(system, grubs);
        tray.AddLabel("Quiet", "The jungle is quiet, for now.", 0, 130, 18, 280).Object.ShowWhile(() => !system.IsClockUp && !worms.IsActiveSelf);
        AddRush(stage.Behind.Add("KitRush").ShowWhile(() => system.IsClockUp));

        // The count separates this hint from the next: in a rush with the counter active, 0 to 2
        // tags satisfy this condition, and at 3 it fails while the next one still holds.
        stage.Hint(
            "Time stands still. Tap plus to tag the grubs!", system.AddKillCount.Object, () => system.IsClockUp && system.KillCount < 3 && counter.IsActive);
        stage.Hint("Slow down, and watch the grubs pop!", watch, () => system.IsClockUp);
        stage.Hint("Now try a time rush!", watch, () => hasStruck && !hasRushed && watch.IsActive);
        return system;
    }

    /// <summary>
    /// The tagged grubs in the tray wear a mark until they pop, and each burst goes off at one of them, where the player is looking.
    /// They crawl back a while after the last.
    /// </summary>
    void AddPopping(PraxaSystem system, SceneObject[] grubs)
    {
        const double ReturnTime = 2.5;
        // Shared by the two callbacks below: popped counts the bursts spent on grubs since they
        // last returned, and lastPop is the world time of the latest.
        var (popped, lastPop) = (0, double.NegativeInfinity);
        for (var i = 0; i < grubs.Length; i++)
        {
            // A for loop has one variable for all its passes, so a callback using i would later
            // see 3 and index past the end. The copy ties each mark to its own grub.
            var index = i;
            var mark = grubs[i].Parent!.Add("TagMark").Moving(Motions.Pulsing(0.6, 0.35f));
            mark.AddIcon("Crosshairs", 0, 4, 64, Palette.Red.Glow);
            // Marks fill up from index 0: outside a rush, a KillCount of 2 marks grubs 0 and 1 if
            // they are still showing.
            mark.ShowWhile(() => grubs[index].IsActiveSelf && !system.IsClockUp && index < system.KillCount);
        }

        // Home positions are recorded before the callback has moved anything, so it can restore
        // them when the worm panel is inactive.
        var places = system.VormExplosionParticle!.Select(particles => (particles.Object, Home: particles.Object.Position)).ToArray();
        system.Exploded.Add(() =>
        {
            // A burst that no tagging led to goes off on the stage.
            var grub = system.WormPanel.IsActive ? grubs[Math.Min(popped, grubs.Length - 1)] : null;
            foreach (var (place, home) in places)
            {
                if (grub is null) place.Position = home;
                else place.WorldPosition = grub.WorldPosition;
            }

            if (grub is null) return;
            // Grubs go in index order. A fourth burst finds popped at 3, which the clamp above
            // turns into grub 2 again, and it still restarts the wait.
            grub.Hide();
            (popped, lastPop) = (popped + 1, stage.World.Time);
        });
        grubs[0].Parent!.Parent!.Always(() =>
        {
            // The wait runs from the latest pop: with pops at 10, 10.4 and 10.8 the grubs return
            // at about 13.3. Setting popped back to zero makes the next burst start at grub 0 and
            // keeps this check idle until then.
            if (popped == 0 || stage.World.Time - lastPop < ReturnTime) return;
            grubs.Show();
            popped = 0;
        });
    }

    ParticleSystem AddExplosion(SceneObject bursts, Sprite mote, Palette palette, float x, float y)
    {
        // Over the tray, since they go off at its grubs.
        var place = bursts.Add("VormExplosionParticle", Layout.Center.X + x, Layout.Center.Y + y).Hidden();
        Color[] colors = [palette.Glow, palette.Light];
        // The system sits on the placed object, so x and y, offsets from the layout's centre,
        // become the home that AddPopping records.
        return place.Attach(
            new ParticleSystem(new(mote) { Burst = 50, Speed = (80, 700), Drag = 0.9f, Size = (30, 90), Spin = (-300, 300), Colors = colors }));
    }

    /// <summary>A great dial, and streaks that race past.</summary>
    static void AddRush(SceneObject rush)
    {
        var color = Hyper.Palette.Glow.Fade(0.45f);
        rush.AddImage("Dial", Jungle["wave"]).Fitted(620, 620).Tinted(color).Glowing().Moving(Motions.Turning(9));
        rush.AddParticles("Streaks", new(Motes.Streak)
        {
            Rate = 50,
            Area = new(1100, 520),
            Direction = 180,
            Speed = (700, 1500),
            Size = (120, 300),
            FacesMotion = true,
            Colors = [color],
        });
    }
}
