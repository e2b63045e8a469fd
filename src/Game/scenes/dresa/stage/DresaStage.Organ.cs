/*
 * Builds the main organ belt with its four companions, and the panel of the great moth.
 * AddOrganBelt returns its parts as an OrganBelt, which the whistle code and the constructor use
 * to hang on more pieces. AddYarvesk makes a second device that swaps places with the belt:
 * showing one hides the other. Both methods leave conditions behind that read hero or picker
 * later, when those fields have been set.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    sealed record OrganBelt(
        Device Device, SceneObject Picture, SceneObject Harps, Companion Dresa, Companion DarkDresa, Companion Arc, Companion Ray);

    /// <summary>The main belt: a little pipe organ around a rose window, where four of the companions perch.</summary>
    OrganBelt AddOrganBelt()
    {
        var belt = AddBelt("DresaMainBelt", Palette.Purple);
        // Starts hidden and reaches the picker as ArcBelt. Its two parts follow the hero, so Arc
        // sees the harps and Ray the lyres.
        var harps = belt.Body.Add("ArcBelt").Hidden();
        foreach (var (who, name, part) in new[] { (Cast.Arc, "Harps", "harps"), (Cast.Ray, "Lyres", "lyres") })
        {
            harps.AddPart(name, Organ.In(who.Palette)[part]).Moving(Motions.Floating(4)).ShowWhile(() => hero == who);
        }

        // Pipes and harps take turns: the pipes are there exactly while the harps group is
        // switched off.
        var pipes = belt.Body.AddPart("Pipes", Organ.In(Palette.Purple)["pipes"]).ShowWhile(() => !harps.IsActiveSelf);
        var picture = belt.Body.AddPart("DresaBelt", Organ.In(Palette.Purple)["belt"]);
        // One press nudges the belt and also stretches the pipes to 1.2 of their height in 0.1
        // seconds, with a springy return over 0.7.
        var keys = picture.Pressable().Sounds(Cast.Hall.Jingle("keys", 0.4))
            .Moves(Motions.Nudge(0, 6)).Moves(Motion.To(0.1, scaleY: 1.2f).ThenRest(0.7, Ease.Spring), pipes);

        // The four companions share this one set of keys, so a press has to be sorted out by which
        // of them is in play.
        Companion Add(Role role) => AddCompanion(belt, role, new(0, 2), keys, "Play the keys");
        return new(
            belt, picture, harps,
            Dresa: Add(new(
                Cast.Dresa, "owl", "MusicClefTreble", Cast.Hall,
                "A little owl keeps Dresa's five whistles.", "Moon in the window. Let the great pipes ring!", "Midnight finale!")),
            DarkDresa: Add(new(
                Cast.DarkDresa, "owl", "MusicClefBass", Cast.VoiceOf(Speaker.Deep, 0.82, Instrument.Choir),
                "The night owl knows the lowest notes.", "Blow out the candles. Hear the shadows hum!", "Thunder chord!")),
            Arc: Add(new(
                Cast.Arc, "moth", "MoonWaningCrescent", Cast.VoiceOf(Speaker.Deep, 1.05, Instrument.Pluck),
                "An amber moth tunes Arc's harps.", "Strings of amber. Bend the crescent moon!", "Crescent sweep!")),
            Ray: Add(new(
                Cast.Ray, "owl", "StarFourPoints", Cast.VoiceOf(Speaker.Bright, 1.25, Instrument.Flute),
                "A rosy owl brings Ray the first light.", "One bright note. Wake the morning star!", "Starlight solo!")));
    }

    /// <summary>The great glass moth that comes to the emperor's whistle.</summary>
    SceneObject AddYarvesk(Device belt)
    {
        var art = Creatures.In(Palette.Of(0xe0a030, 0xb060f0));
        var panel = stage.AddDevice("YarveskPanel");
        panel.Body.AddPart("Shadow", Skins.Shadow);
        var moth = panel.Body.Add("Hover", 0, 6).Scaled(0.92f).Moving(Motions.Floating(10));
        moth.AddPart("Wings", art["great-wings"]).Moving(Flapping);

        var picture = new Item("Yarvesk", "Yarvesk", art["great-wings", "great-moth"], art.Palette);
        // The weapon is asked for through a function, which here returns the same picture at each
        // strike.
        var storm = AddFinisher("Yarvesk_Finisher", Cast.Hall, "Golden wing storm!", () => picture);
        var body = moth.AddPart("Yarvesk", art["great-moth"]).Pressable(storm.Play).Moves(Motions.Swell).EnableWhile(() => !stage.Fx.FillsStage);
        // Hiding the belt hangs on the panel's showing, so it happens however the panel is opened.
        // The way back has to show the belt itself, as the close button does.
        panel.Body.OnShown(belt.Body.Hide, Sound("Yarvesk_Entrance", Sfx.Wings("Yarvesk").With(Cast.Hall.Call("Yarvesk, the great moth!"))).Play);
        panel.Buttons.Add("CloseYarvesk", "Back to the belt", "ChevronLeft", panel.Body.Hide, belt.Body.Show);
        panel.Hint("Tap the great moth for its finisher!", body.Object);
        // The button appears once picker.Yarvesk is true, after the emperor's whistle has called
        // YarveskActieve. Both functions read the picker late, since it is not yet assigned while
        // this runs.
        belt.Buttons.Add("OpenYarvesk", "Great moth", "Butterfly", () => picker.YarveskPanelOpenUp()).ShowWhile(() => picker.Yarvesk);
        return panel.Body;
    }
}
