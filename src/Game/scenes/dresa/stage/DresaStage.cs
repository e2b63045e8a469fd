/*
 * Holds the stage's shared state and constructor, and the small builders that the belts have in
 * common. The constructor makes the organ belt and music box first, then the picker that ties all
 * the pieces together. Choosing a hero goes through Choose, which records the hero and tells the
 * picker, and another hero means starting the scene over. Much of what is shown hangs on
 * conditions that read hero, picker and whistleTrays again later.
 */
namespace Beltworks.Scenes.Dresa;

/// <summary>A moonlit music hall: pick a hero, wake the belt, and call powers with whistles.</summary>
public sealed partial class DresaStage
{
    const float TutorialY = 638;

    static readonly ArtSheet Organ = new("dresa/organ");

    readonly Stage stage;
    /// <summary>
    /// Assigned near the end of the constructor. The builders that run before that may use it only
    /// inside functions that are called later.
    /// </summary>
    readonly DresaChangeCharacter picker;
    readonly List<SceneObject> whistleTrays = [];
    /// <summary>
    /// Null until Choose has run, so nothing that compares with a hero matches before then.
    /// </summary>
    Item? hero;

    DresaStage(Stage stage)
    {
        // Has to come first, because the builders called below reach the stage through this field.
        this.stage = stage;
        // Gives way to the whistle trays. The list is still empty here, but the condition looks at
        // it anew and so sees trays added afterwards.
        stage.AddTray("Heroes", "Heroes", rows: 3).Add(Cast.Heroes, other => stage.StartOver(other.Name), other => other == hero)
            .Object.ShowWhile(() => !whistleTrays.AnyActive());

        // Built ahead of the picker, because the whistles, the moth and five of the picker's own
        // entries take parts from it.
        var organ = AddOrganBelt();
        var (musicBox, welmin) = AddMusicBox();
        picker = stage.Backstage.Host(new DresaChangeCharacter
        {
            CharacterPanel = stage.AddPicker("CharacterPanel", "Choose your hero", Cast.Heroes, Choose).Object,
            Main = AddWhistles(organ),
            YarveskPanel = AddYarvesk(organ.Device),
            ArcBelt = organ.Harps,
            WelminBelt = musicBox.Body,
            Omrel = AddOmrel(),
            Dresa = organ.Dresa.Character,
            DarkDresa = organ.DarkDresa.Character,
            Arc = organ.Arc.Character,
            Ray = organ.Ray.Character,
            Welmin = welmin.Character,
        });

        // The picker cannot put a character away, so another hero takes a fresh scene.
        stage.OnRestartedWith(name => Choose(Cast.Heroes.First(each => each.Name == name)));
    }

    public static Series Series { get; } = new()
    {
        Key = "Dresa",
        Title = "Dresa",
        Subtitle = "Whistles and a glass sword",
        Palette = Palette.Purple,
        Cover = Organ.In(Palette.Purple)["cover"],
        Backdrop = new ArtSheet("dresa/hall")["hall"],
        Mote = Motes.Icon("Butterfly"),
        Foes = [Foe.Shard, Foe.Thornling, Foe.Flitter],
        Build = stage => _ = new DresaStage(stage),
    };

    void Choose(Item chosen)
    {
        // Set before the picker acts, so conditions such as that of the harps already see the new
        // hero.
        hero = chosen;
        picker.ChangeCharacter(chosen.Name);
    }

    AudioSource Sound(string name, Clip clip) => stage.Backstage.AddSound(name, clip);

    Device AddBelt(string name, Palette strap)
    {
        var device = stage.AddDevice(name);
        device.Body.AddPart("Shadow", Skins.Shadow);
        device.Body.AddPart("Strap", Skins.Strap(strap));
        // Starts over without a name, which leads back to choosing, whereas the heroes tray passes
        // the name along.
        device.Buttons.Add("ChangeHero", "Heroes", "ChevronLeft", () => stage.StartOver());
        return device;
    }

    /// <summary>A line of welcome under the buttons, which leaves by itself.</summary>
    SceneObject AddTutorial(string name, string text)
    {
        var label = stage.Panel.AddLabel($"{name}Tutorial", text, Layout.Center.X, TutorialY, 18, 880);
        label.Color = Ink.Soft;
        // Hidden at first. Each showing starts the delay again, and at its end the label goes.
        return Passing(label.Object.Moving(Motions.FadeIn), leave => leave.Des_obj_8_S);
    }

    /// <summary>Hides an object now, and again after each showing.</summary>
    static SceneObject Passing(SceneObject thing, Func<DresaDestroy, Action> delay) => thing.Hidden().OnShown(delay(thing.Attach(new DresaDestroy())));

    Tray AddWhistleTray(SceneObject list, int columns, Func<bool> isOpen)
    {
        var tray = new Tray(list, "Whistles", "Whistles", columns, rows: 3);
        // Being in this list is what makes the heroes tray step aside, so a whistle tray made
        // another way would need adding too.
        whistleTrays.Add(tray.Object.Moving(Motions.FadeIn).ShowWhile(isOpen));
        return tray;
    }

    static SceneObject AddWhistleCase(Device device, string name, Sprite sprite, Action open, Func<bool> isUnlocked) => device.Body
        .AddPart(name, sprite).Pressable(open).Moves(Motions.Nudge(0, -14)).Sounds(Sfx.Latch(name)).EnableWhile(isUnlocked).Object.Hidden();

    /// <summary>Strikes a monster down, and breaks a window of the hall over it.</summary>
    AudioSource AddFinisher(string name, Sounds voice, string words, Func<Item> weapon)
    {
        // Made once for each finisher and used again at each strike, with a new tint.
        var glass = stage.Front.AddBurst($"{name}_Glass", Color.White, Motes.Shard).Fleeting(2);
        return Sound(name, voice.Finisher(words).With(Sfx.Shatter(name), at: Spectacle.FinisherWindUp, gain: 0.5)).OnPlay(() =>
        {
            stage.Fx.Finisher(weapon());
            // Only Replay waits for the wind-up, the same moment at which the shatter is mixed
            // into the sound. The tint is worked out at once, so the glass takes the colour of the
            // weapon held when the finisher began.
            stage.Backstage.After(Spectacle.FinisherWindUp, glass.Tinted(weapon().Palette.Glow).Replay);
        });
    }
}
