/*
 * Builds the winged companion of a belt and runs it through its moods. AddCompanion makes the
 * figure, its sounds and its effects, then ties them to a Mood that goes from Dozing to Awake,
 * Singing and Transformed and is never set back here. Touching the creature wakes it, after which
 * a touch and the belt's control do the same work. The song's end is marked by a hidden marker,
 * whose showing transforms the hero.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    /// <summary>
    /// AddCompanion pairs this with Cre_obj_5_5S, which brings the arrival marker. A new length
    /// needs a matching call there, or the hero transforms before or after the song ends.
    /// </summary>
    const double SongTime = 5.5;

    static readonly ArtSheet Creatures = new("dresa/companions");
    /// <summary>
    /// Where the figure waits beside the belt, and also the point from which its flight to the
    /// perch is measured.
    /// </summary>
    static readonly Vector2 HoverPlace = new(352, -122);
    static readonly Motion Flapping = Motion.From().Then(0.3, Ease.InOut, scaleX: 0.72f, scaleY: 1.08f).ThenRest(0.3, Ease.InOut).Loop();

    /// <summary>
    /// Dozing comes first so that it is the default: a new Companion is given no mood and so starts
    /// asleep.
    /// </summary>
    enum Mood { Dozing, Awake, Singing, Transformed }

    /// <param name="Kind">"owl" or "moth": its parts in the sheet, and the word for it in hints.</param>
    sealed record Role(Item Hero, string Kind, string Icon, Sounds Voice, string Welcome, string Song, string Finish);

    /// <summary>The creature that hovers by a belt, and lands on it to transform its hero.</summary>
    sealed class Companion
    {
        public required Character Character { get; init; }
        public required SceneObject Face { get; init; }
        public required AudioSource Finisher { get; init; }
        /// <summary>
        /// Can be replaced later. The finisher asks for it through a lambda, so it uses the weapon
        /// held at that moment.
        /// </summary>
        public required Item Weapon { get; set; }
        public Mood Mood { get; set; }

        public bool IsHere => Character.Figure.IsActive;

        /// <summary>
        /// False for a companion whose figure is hidden, whatever its mood, so its hints and
        /// control stay idle until its hero is picked.
        /// </summary>
        public bool Is(Mood mood) => IsHere && Mood == mood;
    }

    /// <summary>Waking the creature starts its loop. The control then transforms, and after that it finishes.</summary>
    Companion AddCompanion(Device device, Role role, Vector2 perch, Button control, string work)
    {
        // Spaces are taken out for use in object names: "Dark Dresa" gives "DarkDresa_Song".
        var (who, voice, name) = (role.Hero, role.Voice, role.Hero.Name.Replace(" ", ""));
        var art = Creatures.In(who.Palette, role.Icon);
        var figure = device.Body.Add(name, HoverPlace.X, HoverPlace.Y).Scaled(0.72f).Hidden();
        figure.HitArea = Rect.Centered(170, 150);
        var face = figure.Add("Face").Moving(Motions.Floating(5, 1.8));
        face.AddPart("Wings", art[$"{role.Kind}-wings"]).Moving(Flapping);
        face.AddPart("Body", art[role.Kind]);

        // Declared ahead because the finisher's lambda refers to it. The lambda must not be called
        // until the assignment below is complete, as companion is null before that.
        Companion companion = null!;
        companion = new()
        {
            Character = new(figure, AddTutorial(name, role.Welcome), Sound($"{name}Fly", Sfx.Wings(name).With(voice.Call($"Good evening, {who.Label}!"), at: 0.2))),
            Face = face,
            Finisher = AddFinisher($"{name}_Finisher", voice, role.Finish, () => companion.Weapon),
            Weapon = who with { Picture = art[$"{role.Kind}-wings", role.Kind] },
        };

        // Each sound silences the ones before it: wake stops the entrance and starts the loop, and
        // song stops both wake and loop. The loop is therefore made first, so that the others can
        // refer to it.
        var loop = Sound($"{name}_Standby", voice.Loop(name));
        var wake = Sound($"{name}_Wake", voice.Call("Places, please!")).OnPlay(companion.Character.Fly.Stop, loop.Play);
        var song = Sound($"{name}_Song", voice.Song(role.Song, SongTime)).OnPlay(wake.Stop, loop.Stop);
        var cry = Sound($"{name}_Cry", voice.Call($"{who.Label} takes the stage!").With(Sfx.Blast(name), gain: 0.4));
        stage.Behind.AddWaves($"{name}_Waves", who.Palette.Glow).ShowWhile(() => loop.IsPlaying || song.IsPlaying);
        stage.Front.AddWhirl($"{name}_Notes", who.Palette.Glow, Motes.Icon("MusicNote")).ShowWhile(() => song.IsPlaying);
        // Showing this marker is what ends the Singing mood. The mood changes before the
        // transformation and the cry, so code they set off already sees Transformed.
        var arrival = stage.Backstage.AddMarker($"{name}_Arrival")
            .OnShown(() => companion.Mood = Mood.Transformed, () => stage.Fx.Transform(who), cry.Play).Attach(new DresaCreate());

        // The control's action depends on the mood. Transformed plays the finisher unless an
        // effect fills the stage, and Awake begins the song. While Dozing or Singing it does
        // nothing, so a second press can't restart the song.
        void Work()
        {
            if (companion.Is(Mood.Transformed) && !stage.Fx.FillsStage) companion.Finisher.Play();
            if (!companion.Is(Mood.Awake)) return;

            companion.Mood = Mood.Singing;
            // The figure is placed on its perch at once, and the motion starts from this offset so
            // that it seems to fly there. For the moth's perch at (0, -84) it is (352, -38), which
            // is just where it hovered.
            var away = HoverPlace - perch;
            figure.At(perch.X, perch.Y).Scaled(1).Animate(Motion.From(x: away.X, y: away.Y, scale: 0.72f).Then(0.35, x: 120, y: -70, scale: 1.4f).ThenRest(0.35, Ease.Back));
            song.Play();
            arrival.Cre_obj_5_5S();
        }

        void Touch()
        {
            // Only a touch can wake the creature, as the belt's control goes straight to Work.
            if (companion.Mood != Mood.Dozing) Work();
            else
            {
                companion.Mood = Mood.Awake;
                wake.Play();
            }
        }

        figure.Pressable(Touch).Moves(Motions.Swell);
        control.OnClick(Work);
        // A companion has one mood at a time, so at most one of these three hints applies. None
        // does once it is Transformed, which leaves that stage to the belt's own hints.
        device.Hint($"Tap the {role.Kind} to wake it.", figure, () => companion.Is(Mood.Dozing))
            .Hint($"{work} to transform!", control.Object, () => companion.Is(Mood.Awake))
            .Hint("Listen! The music is building…", when: () => companion.Is(Mood.Singing));
        return companion;
    }
}
