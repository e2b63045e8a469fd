/*
 * Builds the tuning fork and returns its parts for the manager to drive. A press on the prongs or
 * the grip calls OnsaOn, which answers through the animators, sounds and effects handed over here,
 * while the lights, tints and hints watch OnsaReady and the songs for themselves. One set of parts
 * serves two heroes: sprites, songs and closing effects are made for each, and the rest is
 * recolored for the current Hero.
 */
namespace Beltworks.Scenes.Sunoro;

public sealed partial class SunoroStage
{
    ForkReferences AddFork()
    {
        var art = new ArtSheet("sunoro/fork");
        // Follows the parameter order of ForkSprites, so the upper prong is OnsaStringClose and
        // the lower one OnsaStringOpen.
        ForkSprites SpritesOf(ArtSheet sheet) => new(sheet["base"], sheet["upper-prong"], sheet["lower-prong"]);
        var sprites = SpritesOf(art.In(Sunoro.Palette, "Fire"));

        var fork = AddInstrument("OnsaType");
        var body = fork.Body.Add("Fork").Moving(Motions.Floating());
        var humming = body.Add("Humming");
        var upper = humming.AddPart("OnsaStringClose", sprites.OnsaStringClose);
        var lower = humming.AddPart("OnsaStringOpen", sprites.OnsaStringOpen);
        var grip = body.AddPart("OnsaBase", sprites.OnsaBase);
        var tassel = body.AddPart("Tassel", art["tassel"]).Moving(Motion.From(rotation: -7).Then(1.3, Ease.InOut, rotation: 7).Then(1.3, Ease.InOut, rotation: -7).Loop());
        // The lambda looks up manager at the press, not now: SunoroManager requires these
        // references at its creation, so it can only come after them.
        foreach (var part in new[] { upper, lower, grip }) part.Pressable(() => manager.OnsaOn());

        var gem = body.AddPart("OnsaHenshin", art["gem"]);
        var light = body.AddGlow("GemLight", Color.White, 420, gem.Position.X, gem.Position.Y).ShowWhile(() => manager.OnsaReady);
        var wave = stage.Behind.AddWaves("SunoroWave", Color.White);
        // A strike stretches humming, which holds just the two prongs; the grip and the tassel lie
        // outside it and keep their shape.
        var henshin = AddHenshin(gem, Motions.Push).Moves(Motion.From(scaleY: 1.25f).ThenRest(1.6, Ease.Spring), humming).Sounds(Sfx.Chime("fork", 1.5));

        var sunoroSong = AddSong("SunoroActive", SunoroManager.SunoroTiming, Instrument.Bell, "Hear the fork ring. Wake the purple fire. Burn bright!");
        var tuvrelSong = AddSong("TuvrelActive", SunoroManager.TuvrelTiming, Instrument.Pluck, "Hear the fork ring. Let the blossoms fall. Dance!");

        // An open fork calls to be struck: its gem lights up, and small rings keep leaving it.
        var calling = body.Add("GemCalling", gem.Position.X, gem.Position.Y).Scaled(0.3f);
        calling.AddWaves("GemRings", Color.White).ShowWhile(() => manager.OnsaReady);
        fork.Body.Always(() =>
        {
            // The parts that both heroes share get their color here at each update, white while
            // there is no hero. The gem takes a lighter shade of it while the fork is open.
            var glow = Hero?.Palette.Glow ?? Color.White;
            light.Tint = wave.Tint = tassel.Tint = calling.Tint = glow;
            gem.Tint = manager.OnsaReady ? glow.Lighter(0.6f) : glow;
        });
        AddHints(
            fork, () => manager.OnsaReady, () => sunoroSong.IsPlaying || tuvrelSong.IsPlaying,
            ("Tap the tuning fork to open it.", grip), ("Strike the gem to make the fork ring!", gem));

        // The prongs open by turning 13 degrees in opposite directions, and close by returning to
        // rest. The state names below must match, letter for letter, the ones that OnsaOn plays.
        Motion Swing(float degrees) => Motion.To(0.7, Ease.Spring, rotation: degrees);
        return new()
        {
            OnsaType = fork.Body,
            StringClose = upper.Animator.State("Onsa String Open 1", Swing(-13)).State("Onsa String Close 2", Motion.Rest),
            StringOpen = lower.Animator.State("Onsa String Open 2", Swing(13)).State("Onsa String Close 1", Motion.Rest),
            OnsaBase = grip.Image,
            OnsaStringClose = upper.Image,
            OnsaStringOpen = lower.Image,
            OnsaHenshin = henshin,
            Sunoro = sprites,
            Tuvrel = SpritesOf(art.In(Tuvrel.Palette, "Flower")),
            OnsaString = stage.Backstage.AddSound("OnsaString", Sfx.Latch("onsa").With(Sfx.Chime("onsa"), at: 0.05)),
            SunoroActive = sunoroSong,
            TuvrelActive = tuvrelSong,
            SunoroWave = wave,
            SunoroFrame = BuildsUp(stage.Front.AddFlames("SunoroFrame", Sunoro.Palette.Glow), Sunoro, SunoroManager.SunoroTiming),
            SunoroBomb = AddBomb(Sunoro, Motes.Flame),
            TuvrelBlossom = stage.Front.AddShower("TuvrelBlossom", Tuvrel.Palette.Main, Motes.Petal),
            TuvrelFrame = BuildsUp(stage.Behind.AddFlames("TuvrelFrame", Tuvrel.Palette.Glow), Tuvrel, SunoroManager.TuvrelTiming),
            TuvrelBomb = AddBomb(Tuvrel, Motes.Petal),
        };
    }
}
