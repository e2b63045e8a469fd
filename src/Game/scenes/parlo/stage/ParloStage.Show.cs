/*
 * Stages the finisher around calls that ParloController times. The star runs OpenShow, which
 * covers the silent gap; then each card's call sound, built by AddAct, sets off its hero's solo
 * or, when no filled place follows, the finale. They share showEndsAt: OpenShow and each solo push
 * it forward through AwaitCall, and the marquee, the searchlights and a hint follow it through
 * IsShowOn.
 */
namespace Beltworks.Scenes.Parlo;

/// <summary>What the audience sees and hears while the controller calls the cards.</summary>
public sealed partial class ParloStage
{
    /// <summary>
    /// Just short of the gap, so a solo or a charge of this length is over 0.05 seconds before the
    /// next call is due.
    /// </summary>
    const double CallTime = ParloController.CallGap - 0.05;
    const double FinaleTime = 4.5;

    static readonly Motion Solo = Motion.From(y: 70, scale: 0.2f, opacity: 0).ThenRest(0.3, Ease.Back)
        .Then(0.35, Ease.InOut, y: -10, rotation: -6).Then(0.35, Ease.InOut, y: 0, rotation: 6).ThenRest(0.3, Ease.InOut)
        .Then(0.3, Ease.In, y: 70, scale: 0.5f, opacity: 0);

    readonly AudioSource opening;
    readonly SceneObject finale;
    /// <summary>
    /// In world time. It starts at zero, so no show counts as on before the first press.
    /// </summary>
    double showEndsAt;

    bool IsShowOn => stage.World.Time < showEndsAt;

    /// <summary>Fills the wait before the first call, in which the controller is silent.</summary>
    void OpenShow()
    {
        Nod();
        RippleFan();
        if (!HasCards) return;
        opening.Play();
        stage.Fx.Charge(Ink.Next, CallTime);
        // The two gaps that this grants are the silent wait and the first call: with a press at 0,
        // the call comes after one gap and the lights last until the second has passed.
        AwaitCall();
    }

    /// <summary>Keeps the lights on until the next call is over.</summary>
    void AwaitCall() => showEndsAt = stage.World.Time + 2 * ParloController.CallGap;

    AudioSource AddOpening()
    {
        var clip = Sounds.Call("Curtain up!", CallTime);
        for (var beat = 0; beat < 8; beat++) clip = clip.With(Sfx.Drum("roll", 0.15), at: 0.95 + 0.08 * beat, gain: 0.3 + 0.07 * beat);
        return stage.Backstage.AddSound("Opening", clip);
    }

    /// <summary>A hero's call, and the turn in the spotlight that goes with it. The last hero of a run sees off the monster instead.</summary>
    AudioSource AddAct(Feather feather)
    {
        // For the last place, next equals feathers.Length, from which CardsFrom counts 0.
        var (who, next) = (feather.Performer, Array.IndexOf(feathers, feather) + 1);
        var hero = who.Hero;
        var solo = stage.Front.Add($"{who.Name}_Solo", 0, -10).Fleeting(CallTime).Hidden();
        solo.AddBurst("KitEmblems", who.Palette.Glow, Motes.Icon(who.Emblem)).Show();
        var figure = solo.Add("Figure").Moving(Solo);
        figure.AddImage("Cameo", Performer.Cameo).Moving(Motions.Turning(8));
        figure.AddLight("Spotlight", who.Palette.Glow, 300);
        figure.AddImage("Hero", hero.Picture, 0, -4).Fitted(200, 200);

        var call = Sounds.Call($"{who.Name}! {who.Act}!", CallTime).With(who.Effect, gain: 0.3);
        return stage.Backstage.AddSound($"{who.Name}_Finisher_Sound", call).OnPlay(feather.Shine, Nod, () =>
        {
            // Counted when the call plays, so a card put in or taken out during the show changes
            // who closes it. With places 2 and 5 filled, place 2 finds one card after it and gets
            // a solo, while place 5 finds none and brings the finale. That last act leaves the
            // clock alone, as the step before it already reached to the end of this call.
            if (CardsFrom(next) > 0)
            {
                solo.Replay();
                AwaitCall();
            }
            else
            {
                stage.Fx.Finisher(hero);
                finale.Replay();
            }
        });
    }

    /// <summary>Flowers, confetti and applause, once the last call is over.</summary>
    SceneObject AddFinale()
    {
        var applause = Sounds.Jingle("bravo", 1.6);
        for (var clap = 0; clap < 20; clap++) applause = applause.With(Sfx.Clap($"hand {clap % 5}"), at: 0.09 * clap + 0.03 * (clap % 3), gain: 0.5 - 0.015 * clap);

        // The hold of 3.9 seconds and the fade of 0.6 add up to FinaleTime, so the 0.6 must change
        // in both places.
        var ending = stage.Front.Add("Finale").Moving(Motion.From().Hold(FinaleTime - 0.6).Then(0.6, opacity: 0)).Fleeting(FinaleTime).Hidden();
        var cheers = ending.Add("Cheers").OnShown(stage.Backstage.AddSound("Applause", applause).Play, RippleFan).Hidden();
        cheers.AddShower("Flowers", Palette.Pink.Main, Motes.Icon("Flower")).Show();
        cheers.AddShower("Confetti", Ink.Next, Motes.Shard).Show();
        // The cheers wait until the last call is over. Hiding them with the ending lets the next
        // Replay show them afresh, and being shown is what starts the applause.
        return ending.OnShown(() => ending.After(CallTime, cheers.Show)).OnHidden(cheers.Hide);
    }

    /// <summary>Two strings of bulbs that take turns, and hurry during a show.</summary>
    void AddMarquee()
    {
        foreach (var (part, first) in new[] { ("bulbs-odd", 1f), ("bulbs-even", 0f) })
        {
            Motion Chase(double beat) => Motion.From(opacity: first).Then(beat, Ease.InOut, opacity: 1 - first).Then(beat, Ease.InOut, opacity: first).Loop();
            belt.Body.AddPart("KitBulbs", Belt[part]).Moving(Chase(0.9)).ShowWhile(() => !IsShowOn);
            belt.Body.AddPart("KitQuickBulbs", Belt[part]).Moving(Chase(0.2)).ShowWhile(() => IsShowOn);
        }
    }

    void AddSearchlights()
    {
        var lights = stage.Behind.Add("KitSearchlights").Moving(Motions.FadeIn).ShowWhile(() => IsShowOn);
        foreach (var (x, color) in new[] { (-400, Ink.Next), (-210, Ink.Chosen), (210, Ink.Chosen), (400, Ink.Next) })
        {
            // The sign of x mirrors left and right, and the outer beams sweep wider and slower:
            // -400 gives 44.4 degrees in 1.33 seconds, 210 gives -23.3 in 0.7.
            var (sweep, seconds) = (-x / 9f, Math.Abs(x) / 300.0);
            lights.AddImage("Beam", Theatre["beam"], x, 315).Tinted(color).Glowing()
                .Moving(Motion.From(rotation: -sweep / 3).Then(seconds, Ease.InOut, rotation: sweep).Then(seconds, Ease.InOut, rotation: -sweep / 3).Loop());
        }
    }

    /// <summary>The house curtains, which part as the scene opens.</summary>
    void AddCurtains()
    {
        var curtains = stage.Front.Add("KitCurtains").Fleeting(1.2).OnShown(stage.Backstage.AddSound("KitCurtainsPart", Sfx.Slide("curtains", 0.9)).Play);
        foreach (var side in (int[])[-1, 1])
        {
            // One picture serves both sides, the right one flipped by a scale of -1. The motion
            // takes 1.05 seconds and so ends within the 1.2 that the curtains last.
            curtains.AddImage("Curtain", Theatre["curtain"], side * Layout.Center.X).Scaled(-side, 1)
                .Moving(Motion.From().Then(0.8, Ease.InOut, scaleX: 0.15f).Then(0.25, scaleX: 0.05f, opacity: 0));
        }
    }
}
