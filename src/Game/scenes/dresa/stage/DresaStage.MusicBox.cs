/*
 * Builds Welmin's belt from its lid, box, drum and winding key, and gives it a moth made by
 * AddCompanion. The key is handed over as the companion's control, so winding it does nothing
 * while the moth dozes, starts the song once it is awake and plays the finisher after the
 * transformation. The belt and the moth are returned together for the caller to wire up.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    /// <summary>Welmin's belt: a music box whose glass lid rises as the moth wakes.</summary>
    (Device Belt, Companion Moth) AddMusicBox()
    {
        var art = new ArtSheet("dresa/music-box").In(Cast.Welmin.Palette);
        var belt = AddBelt("WelminBelt", Cast.Welmin.Palette);
        var lid = belt.Body.AddPart("Lid", art["lid"]).Scaled(1, 0.3f);
        var drum = belt.Body.AddPart("Box", art["box"]).AddPart("Drum", art["drum"]);
        var key = belt.Body.AddPart("WindingKey", art["key"]).Pressable().Sounds(Sfx.Ratchet("music box"))
            .Moves(Motions.Spin(0.9)).Moves(Motion.From(scaleY: 0.7f).ThenRest(1.2, Ease.Spring), drum);

        var role = new Role(
            Cast.Welmin, "moth", "MusicNote", Cast.VoiceOf(Speaker.Bright, 1.3, Instrument.Bell),
            "A lantern moth looks after Welmin's music box.", "Wind the silver spring. Let the lantern sing!", "Last lullaby!");
        var moth = AddCompanion(belt, role, new(0, -84), key, "Wind the key");
        // An object with nothing to draw, used for the moment when it is first shown. The lid was
        // built at 0.3 of its height, so the motion starts from 0.3 and the change to full size
        // makes no jump.
        belt.Body.Add("Open").ShowWhile(() => moth.Mood != Mood.Dozing)
            .OnShown(() => lid.Scaled(1).Animate(Motion.From(scaleY: 0.3f).ThenRest(0.6, Ease.Back)));
        belt.Hint("Wind the key again for the finisher!", key.Object);
        return (belt, moth);
    }
}
