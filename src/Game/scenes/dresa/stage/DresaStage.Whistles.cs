/*
 * Adds the whistle cases, trays and slot to the organ belt, and gives each whistle its effect. A
 * case opens the trays, and a pick stops the other calls, arms the owl with the whistle's medal,
 * fills the slot and then runs the effect, if there is one. AddTrio, AddEmperor and the sword
 * supply those effects for Dresa, while the dark powers have none. Both outfits share one slot and
 * the two flags in AddWhistles. The result is the MainBeltReferences that the picker works with.
 */
namespace Beltworks.Scenes.Dresa;

public sealed partial class DresaStage
{
    static readonly Emblem Emperor = new("Emperor", "Emperor", Palette.Gold, "Crown");
    static readonly Emblem Rostive = new("Rostive", "Rostive Sword", Palette.Crimson, "Sword");
    static readonly Emblem Trio = new("Trio", "Grand Trio", Palette.Magenta, "MusicNoteEighth");
    static readonly Emblem[] DarkPowers = [new("Eclipse", "Eclipse", Palette.Navy, "WeatherNight"), new("Castle", "Castle Gate", Palette.Teal, "Castle")];
    /// <summary>The trio's medals hang in a row over the owl's window, between the pipes, clear of the keys and the whistle.</summary>
    const float MedalPitch = 56, MedalY = -142, MedalSize = 52;

    /// <summary>
    /// Two mirrored pairs, listed from left to right. The order gives the lamps their names, LED1
    /// to LED4.
    /// </summary>
    static readonly Vector2[] LampPlaces = [new(-246, 14), new(-216, -42), new(216, -42), new(246, 14)];

    /// <summary>The whistle cases of the organ belt, and what each whistle calls.</summary>
    MainBeltReferences AddWhistles(OrganBelt organ)
    {
        // isOpen goes from false to true and stays there until the scene is built anew. isUnplayed
        // is true from a pick until either owl's finisher, and hides the hint to pick a whistle.
        var (belt, isOpen, isUnplayed) = (organ.Device, false, false);
        // Only these two owls have whistles, so either one's transformation unlocks the cases.
        bool IsTransformed() => organ.Dresa.Mood == Mood.Transformed || organ.DarkDresa.Mood == Mood.Transformed;
        // Left and right case set the same flag, so opening one opens the trays for both.
        SceneObject AddCase(string name, string part) => AddWhistleCase(belt, name, Organ.In(Palette.Purple)[part], () => isOpen = true, IsTransformed);
        var (left, right) = (AddCase("DresaLeftButton", "left-case"), AddCase("DresaRightButton", "right-case"));
        var slot = new Slot(belt.Body, "DresaWhistle", new(-36, 76, 72, 98)) { Entry = new(0, 90) };
        slot.Object.Hidden();
        organ.Dresa.Finisher.OnPlay(() => isUnplayed = false);
        organ.DarkDresa.Finisher.OnPlay(() => isUnplayed = false);

        Outfit AddOutfit(string name, Item who, string casing, Companion owl, Sounds voice, IEnumerable<(Emblem Power, Action? Effect)> whistles)
        {
            var list = belt.Panel.AddMarker($"{name}WhistleList");
            // Each outfit has its own tray under its own marker, so the marker decides whose
            // whistles are seen once a case is open.
            var tray = AddWhistleTray(list, columns: 2, () => isOpen);
            var calls = new List<AudioSource>();
            foreach (var (power, effect) in whistles)
            {
                var (whistle, medal) = (power.Whistle, power.Medal);
                var call = Sound($"{power.Name}_Call", Sfx.Whistle(power.Name, 0.5).Then(voice.Call($"{power.Label}, play!")));
                calls.Add(call);
                // The effect must come last. It may replace what was set before it, as when the
                // third trio medal turns the owl's weapon from the single medal into the trio.
                tray.Add(whistle, () =>
                {
                    // The list is read at the click, when it is complete, so whistles added after
                    // this one are silenced too.
                    foreach (var other in calls) other.Stop();
                    (owl.Weapon, isUnplayed) = (medal, true);
                    slot.Put(whistle);
                    call.Play();
                    stage.Fx.Sparks(slot.Object, power.Palette.Glow);
                    effect?.Invoke();
                }).MarkWhile(() => slot.Item == whistle);
            }

            belt.Hint("Pick a whistle.", tray.Object, () => tray.Object.IsActive && !isUnplayed);
            var art = Organ.In(who.Palette);
            return new(art[casing], new(art["left-case"], art["right-case"]), list);
        }

        // Comes before the references because showing the sword's body is the effect of the
        // Rostive whistle.
        var sword = AddSword(belt);
        var references = new MainBeltReferences
        {
            DresaMainBelt = belt.Body,
            DresaBelt = organ.Picture.Image,
            DresaWhistle = slot.Object,
            DresaLeftButton = left,
            DresaRightButton = right,
            DresaWhistleL = left.Image,
            DresaWhistleR = right.Image,
            Dresa = AddOutfit("Dresa", Cast.Dresa, "belt", organ.Dresa, Cast.Hall, [.. AddTrio(organ), (Emperor, AddEmperor(organ, IsTransformed)), (Rostive, sword.Body.Show)]),
            DarkDresa = AddOutfit(
                "DarkDresa", Cast.DarkDresa, "belt-dark", organ.DarkDresa, Cast.VoiceOf(Speaker.Deep, 0.82, Instrument.Choir), DarkPowers.Select(power => (power, (Action?)null))),
        };

        belt.Hint("Open a whistle case.", right, () => IsTransformed() && !isOpen).Hint("Play the keys for the finisher!", organ.Picture);
        return references;
    }

    /// <summary>Three whistles that each hang a medal by the belt, colour the owl's eyes and light a window. Together they combine.</summary>
    List<(Emblem, Action?)> AddTrio(OrganBelt organ)
    {
        var (body, owl, trio) = (organ.Device.Body, organ.Dresa, Trio.Medal);
        Emblem[] powers = [Cast.Tarkel, Cast.Lurmi, Cast.Pelsk];
        // Has no picture until a call lends it one. It shares its place with AllWeapon, so the two
        // are alternatives.
        var solo = body.AddImage("SoloWeapon", null, 350, -120).Moving(Motions.Pop).Hidden();
        var all = body.AddImage("AllWeapon", trio.Picture, 350, -120).Fitted(104, 104).Moving(Motions.Floating()).Hidden();
        all.OnShown(() => stage.Fx.Explode(trio.Palette.Glow));
        // Place runs from 0 to 2, which gives x of -56, 0 and 56. At 52 wide the medals keep a gap
        // of 4.
        var parts = powers.Select((power, place) => new Wenthari(
            body.AddImage(power.Name, power.Medal.Picture, MedalPitch * (place - 1), MedalY).Fitted(MedalSize, MedalSize).Moving(Motions.Pop).Hidden(),
            owl.Face.AddPart($"{power.Name}Eyes", Creatures.In(power.Palette)["eyes"]).Hidden(),
            AddPanes(body, $"{power.Name}LED", power))).ToList();
        var manager = stage.Backstage.Host(new DresaWenthariManager
        {
            Trio = parts,
            SoloWeapon = solo,
            AllWeapon = all,
            Redeyes = owl.Face.AddPart("Redeyes", Creatures.In(Palette.Red)["eyes"]).Hidden(),
        });
        // These panes follow AllWeapon by themselves, so no call has to show or hide them.
        AddPanes(body, "TrioPanes", Trio).ShowWhile(() => all.IsActiveSelf);

        // Medals add up from call to call, while eyes and window belong to the latest call alone.
        // The test for AllWeapon has to follow SuperFromShow, so that the call that completes the
        // trio also arms the owl with it.
        void Call(Wenthari called)
        {
            called.Figure.Show();
            parts.Select(each => each.Eyes).ShowOnly(called.Eyes);
            parts.Select(each => each.LED).ShowOnly(called.LED);
            // The called medal lends its sprite, and the size is set after the exchange so that it
            // applies to the new picture.
            solo.Image.Sprite = called.Figure.Image.Sprite;
            solo.Fitted(92, 92).Replay();
            manager.SuperFromShow();
            if (all.IsActive) owl.Weapon = trio;
        }

        // Pairs by position, so parts must keep the order of powers.
        return [.. powers.Zip(parts, (power, part) => (power, (Action?)(() => Call(part))))];
    }

    /// <summary>
    /// Makes a mirrored pair, 156 to either side, in one hidden group that fades in as a whole.
    /// </summary>
    static SceneObject AddPanes(SceneObject belt, string name, Emblem power)
    {
        var panes = belt.Add(name).Moving(Motions.FadeIn).Hidden();
        foreach (var x in (float[])[-156, 156]) panes.AddImage("Pane", Organ.In(power.Palette, power.Icon)["pane"], x, -9);
        return panes;
    }

    /// <summary>The whistle that crowns the owl, puts out the four lamps and unlocks the great moth.</summary>
    Action AddEmperor(OrganBelt organ, Func<bool> isTransformed)
    {
        // The group shows while an owl is transformed. The single lamps inside it belong to the
        // emperor's controller.
        var lamps = organ.Device.Body.Add("Lamps").Moving(Motions.Pulsing(1.6, 0.6f)).ShowWhile(isTransformed);
        var lamp = Organ.In(Palette.Orange)["lamp-lit"];
        var emperor = stage.Backstage.Host(new Emperorcontroller
        {
            EmperorEyes = organ.Dresa.Face.AddPart("EmperorEyes", Creatures.In(Palette.Yellow)["eyes", "crown"]).Hidden(),
            LEDs = [.. LampPlaces.Select((place, i) => lamps.AddImage($"LED{i + 1}", lamp, place.X, place.Y))],
        });
        stage.Behind.AddRays("EmperorRays", Palette.Gold.Glow.Fade(0.4f)).ShowWhile(() => emperor.EmperorEyes.IsActive);
        // Everything above is built once, and only this part runs at each pick. The picker is not
        // set while the belt is being built, so it has to be read here.
        return () =>
        {
            emperor.EmperorEyes.Show();
            emperor.EmperorShow();
            picker.YarveskActieve();
            stage.Fx.Explode(Palette.Gold.Glow);
        };
    }
}
