/*
 * Builds the whistle of the hero Nesso: its parts, press handlers, hints, sounds and effects,
 * gathered in the references that the manager works with. A press on the barrel or a wing calls
 * Trasmel, and the mouthpiece becomes the transformation button through AddHenshin. The song and
 * the wind both take their charge times from NessoTiming, so a change there moves them together.
 */
namespace Beltworks.Scenes.Sunoro;

public sealed partial class SunoroStage
{
    /// <summary>
    /// Runs inside the initializer that creates the manager, so the manager field is still null
    /// here. The handlers and hint conditions read it when they are called; nothing in this method
    /// may use it directly.
    /// </summary>
    WhistleReferences AddWhistle()
    {
        var art = new ArtSheet("sunoro/whistle").In(Nesso.Palette, "WeatherWindy");
        var whistle = AddInstrument("TrasmelType");
        var body = whistle.Body.Add("Whistle").Moving(Motions.Floating(9));
        var closed = body.Add("NessoClose");
        var open = body.AddMarker("NessoOpen");

        // The left wings are the right ones in a mirror.
        Costume AddWing(SceneObject parent, string name, Sprite sprite, int side, Motion motion)
        {
            // The mirror sits on a parent of its own, so the motion inside is mirrored too. With
            // side -1 a rotation of -34 is seen as 34, and both wings can share one motion.
            var wing = parent.Add("Side").Scaled(side, 1).AddPart(name, sprite).Moving(motion);
            wing.Pressable(() => manager.Trasmel());
            return new(wing.Image, sprite);
        }

        var folding = Motion.From(rotation: -34).ThenRest(0.3, Ease.Back);
        // The opening takes 0.4 and each beat 0.7 + 0.7 = 1.4. The loop goes back to 0.4, so the
        // wings spread once and then keep beating.
        var beating = Motion.From(rotation: 40, scale: 0.7f).ThenRest(0.4, Ease.Back).Then(0.7, Ease.InOut, rotation: 7).ThenRest(0.7, Ease.InOut).Loop(from: 0.4);

        var barrel = body.AddPart("TrasmelBase", art["body"]);
        barrel.Pressable(() => manager.Trasmel());
        var fan = body.AddPart("Fan", art["fan"]);
        var mouthpiece = body.AddPart("TrasmelHenshin", art["mouthpiece"]);
        open.OnShown(() => fan.Animate(Motions.Turning(0.8))).OnHidden(() => fan.Animate(Motions.Spin(0.6)));

        var song = AddSong("NessoActive", SunoroManager.NessoTiming, Instrument.Flute, "Blow the whistle. Call the wind. Over the mountains. Up to the sky. Fly!");
        AddHints(whistle, () => manager.TrasmelReady, () => song.IsPlaying, ("Tap the whistle to spread its wings.", barrel), ("Press the mouthpiece to blow!", mouthpiece));

        return new()
        {
            TrasmelType = whistle.Body,
            TrasmelBase = new(barrel.Image, art["body"]),
            TrasmelStringCloseLeft = AddWing(closed, "TrasmelStringCloseLeft", art["folded-wing"], -1, folding),
            TrasmelStringCloseRight = AddWing(closed, "TrasmelStringCloseRight", art["folded-wing"], 1, folding),
            TrasmelStringOpenLeft = AddWing(open, "TrasmelStringOpenLeft", art["spread-wing"], -1, beating),
            TrasmelStringOpenRight = AddWing(open, "TrasmelStringOpenRight", art["spread-wing"], 1, beating),
            TrasmelHenshin = AddHenshin(mouthpiece, Motions.Nudge(0, -12)).Sounds(Sfx.Whistle("nesso", 1.2)),
            NessoClose = closed,
            NessoOpen = open,
            NessoLoop = stage.Backstage.AddSound("NessoLoop", Sounds.PlayedBy(Instrument.Flute).Loop("Nesso")),
            NessoActive = song,
            NessoWave = stage.Behind.AddWaves("NessoWave", Nesso.Palette.Glow),
            NessoWind = BuildsUp(stage.Front.AddWhirl("NessoWind", Nesso.Palette.Glow, Motes.Icon("Feather")), Nesso, SunoroManager.NessoTiming),
            NessoBomb = AddBomb(Nesso, Motes.Icon("Feather")),
        };
    }
}
