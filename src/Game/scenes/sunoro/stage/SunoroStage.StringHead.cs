/*
 * Builds the string head and returns its parts for the manager to drive. The brace and the head
 * both call Drammet, which plays one of the two head animations defined here and enables or
 * disables the strings as the transformation button. The song and the storm's build-up take their
 * times from GrummelTiming, as the manager's own timers do, so a change there moves them together.
 */
using Beltworks.Shell;

namespace Beltworks.Scenes.Sunoro;

public sealed partial class SunoroStage
{
    StringHeadReferences AddStringHead()
    {
        var art = new ArtSheet("sunoro/string-head").In(Grummel.Palette, "Flash");
        var device = AddInstrument("DrammetType");
        var brace = device.Body.AddPart("DrammetBase", art["brace"]);
        brace.Pressable(() => manager.Drammet());
        var strings = device.Body.AddPart("DrammetHenshin", art["strings"]);

        // The head covers the strings. Opened, it lifts off and settles behind the brace.
        var head = device.Body.Add("DrammetHead", art["head"].Pivot.X, art["head"].Pivot.Y);
        // The DrammetHead costume writes to this renderer, so its sprite lands on the same object
        // that the animator lifts.
        var face = head.Attach(new SpriteRenderer(art["head"]));
        head.Pressable(() => manager.Drammet());
        var toBack = head.Attach(new SetOrderInLayer { targetObject = head, orderInLayer = -1 });
        var toFront = head.Attach(new SetOrderInLayer { targetObject = head, orderInLayer = 0 });
        // Both ways begin with this rise to -205, and the layer changes only when it ends, so the
        // head does not jump behind or before the brace partway up. It then settles at -118 or
        // returns to rest, 0.47 seconds in all.
        var lifted = Motion.To(0.22, y: -205, scale: 0.85f);
        head.Animator
            .State("Trasmel Set On", lifted.Call(toBack.SetOrder).Then(0.25, Ease.Back, y: -118))
            .State("Trasmel Set Off", lifted.Call(toFront.SetOrder).ThenRest(0.25, Ease.Back));

        var song = AddSong("GrummelActive", SunoroManager.GrummelTiming, Instrument.Guitar, "Strike the strings. Bring the thunder down. Roar!");
        AddHints(device, () => manager.DrammetReady, () => song.IsPlaying, ("Tap the bull's head to lift it.", head), ("Strum the strings!", strings));

        // Heard together with the shake whenever GrummelThunder is shown, which GrummelThunderOn
        // does 6 seconds after the press.
        var thunder = stage.Backstage.AddSound("Thunderclap", Sfx.Thunder("grummel", 2));
        return new()
        {
            DrammetType = device.Body,
            DrammetBase = new(brace.Image, art["brace"]),
            DrammetHead = new(face, art["head"]),
            DrammetHeadAnim = head.Animator,
            DrammetHenshin = AddHenshin(strings, Motion.From(y: 9).ThenRest(1.2, Ease.Spring)).Sounds(Sfx.Strum("grummel")),
            DrammetSet = stage.Backstage.AddSound("DrammetSet", Sfx.Slide("drammet", 0.3).Then(Sfx.Clang("drammet"))),
            GrummelActive = song,
            GrummelWave = stage.Behind.AddWaves("GrummelWave", Grummel.Palette.Glow),
            GrummelThunder = BuildsUp(stage.Front.AddStorm("GrummelThunder", Grummel.Palette.Glow).OnShown(thunder.Play, stage.Fx.Shake), Grummel, SunoroManager.GrummelTiming),
            GrummelThunderWind = stage.Front.AddWhirl("GrummelThunderWind", Grummel.Palette.Glow, Motes.Spark),
            GrummelBomb = AddBomb(Grummel, Motes.Icon("Flash")),
        };
    }
}
