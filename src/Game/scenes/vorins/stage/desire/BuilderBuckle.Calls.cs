/*
 * Turns a table of weapons into the markers, levers and clips that the builder's controller works
 * with. The constructor calls Controller once and hands it three groups: data takes the short
 * calls and the loops, active the deployment songs, and fight the finishers. Playing a deployment
 * or strike sound also sets off its effects on the belt, so the hero and the finisher follow the
 * controller's audio and not the press of a lever.
 */
using static Beltworks.Scenes.Vorins.Vorin_PoweredBuilderController;

namespace Beltworks.Scenes.Vorins;

// The weapons, and the markers and sounds of the controller.
sealed partial class BuilderBuckle
{
    /// <summary>
    /// Row order is shared: weapons and builder.Weapons are both made from this table, and Load
    /// pairs them by index. The last row gets no holder in the rack, so a new row at the end would
    /// give Arms one. Stem goes into object names and Label into words and sound effects: the fifth
    /// row makes Gigant_Dueler_Sound, which says "Giant Duelist!".
    /// </summary>
    static readonly (string Stem, string Label, Palette Palette, string Emblem, Func<string, double?, Clip> Effect)[] Arsenal =
    [
        ("Sword", "Sword", Palette.Blue, "Sword", Sfx.Slash),
        ("Hammer", "Hammer", Palette.Orange, "Hammer", Sfx.Clang),
        ("Blaster", "Blaster", Palette.Green, "Pistol", Sfx.Burst),
        ("Shooter", "Shooter", Palette.Teal, "Crosshairs", Sfx.Laser),
        ("Dueler", "Duelist", Palette.Violet, "SwordCross", Sfx.Whoosh),
        ("Breaker", "Breaker", Palette.Crimson, "Pickaxe", Sfx.Shatter),
        ("Arms", "Arms", Palette.Brown, "ArmFlex", Sfx.Impact),
    ];

    /// <summary>
    /// Needs root to be set already, since the markers hang under it. The levers hang under the
    /// belt's body instead, so hiding root leaves them alone and FollowSlots has to hide them
    /// itself.
    /// </summary>
    Vorin_PoweredBuilderController Controller(SceneObject data, SceneObject active, SceneObject fight)
    {
        var voice = Voices.Builder;
        // TransformBoth passes over an empty slot and a wing that is already unfolded, so a second
        // deployment shakes the screen without transforming again.
        AudioSource Deployment(string name, Clip clip) => active.AddSound(name, clip).OnPlay(belt.TransformBoth, belt.Fx.Shake);
        // The slot is read when the sound plays, not when it is made, so the finisher shows the
        // weapon loaded at that moment, or the builder itself if the right slot is empty.
        AudioSource Strike(string name, string words) => fight.AddSound(name, voice.Finisher(words)).OnPlay(() => belt.Fx.Finisher(belt.Slots[Side.R].Item ?? item));

        return new()
        {
            Weapons =
            [
                .. Arsenal.Select(row => new GigantWeapon(
                    root.AddMarker($"Gigant_{row.Stem}_Buckle"),
                    data.AddSound($"Gigant_{row.Stem}_Sound", voice.Call($"Giant {row.Label}!").With(row.Effect(row.Label, null), gain: 0.5)),
                    Deployment($"Active_Gigant_{row.Stem}_Sound", voice.Song($"Switched on! Giant {row.Label}!", 4.5)),
                    Deployment($"Deploy_Power_Systems_Gigant_{row.Stem}_Sound", voice.Song($"Built to last! Giant {row.Label}!", 5)))),
            ],
            Buckle = root.AddMarker("Buckle"),
            Buckle_Select = root.AddGlow("Buckle_Select", Ink.Next, 300, DesireBelt.SlotX),
            Creation_Lever = belt.AddLever("Creation_Lever", Palette.Green).Hidden(),
            Warning_Lever = belt.AddLever("Warning_Lever", Palette.Red).Hidden(),
            Buckle_Creation = root.AddMarker("Buckle_Creation"),
            Hybrid_Buckle = root.AddMarker("Hybrid_Buckle"),
            PoweredBuilder_First = root.AddMarker("PoweredBuilder_First"),
            PoweredBuilder_Fight = root.AddMarker("PoweredBuilder_Fight"),
            PoweredBuilder_FirstBuckle = root.Add("PoweredBuilder_FirstBuckle"),
            PoweredBuilder_Hybrid = root.AddMarker("PoweredBuilder_Hybrid"),
            PoweredBuilder_AllMighty = root.AddMarker("PoweredBuilder_AllMighty"),
            PoweredBuilder_Strike = root.AddMarker("PoweredBuilder_Strike"),
            Set_Creation_Sound = data.AddSound("Set_Creation_Sound", voice.Call("Ready to build!")),
            Set_Warning_Sound = data.AddSound("Set_Warning_Sound", voice.Say("Warning! No weapon!").Then(Sfx.Alarm("Builder"))),
            WouldYourLikeACustonSelection_Sound = data.AddSound("WouldYourLikeACustonSelection_Sound", voice.Call("Which weapon will it be?")),
            Hybrid_Sound = data.AddSound("Hybrid_Sound", voice.Call("Hybrid!", within: ModeCallTime)),
            AllMighty_Sound = data.AddSound("AllMighty_Sound", voice.Call("Almighty!", within: ModeCallTime)),
            Gigant_AllMighty_Sound = Deployment("Gigant_AllMighty_Sound", voice.Song("Every tool at once! Giant and almighty!", 6)),
            Gigant_Strike_Sound = Strike("Gigant_Strike_Sound", "Giant strike!"),
            Gigant_Victory_Sound = Strike("Gigant_Victory_Sound", "Giant victory!"),
            Gigant_Finisher_Sound = Strike("Gigant_Finisher_Sound", "Giant finisher!"),
            Warning_Loop_Shot_Sound = data.AddSound("Warning_Loop_Shot_Sound", voice.Loop("Short warning", bars: 1)),
            Warning_Loop_Sound = data.AddSound("Warning_Loop_Sound", voice.Loop("Warning")),
            Creation_Loop_Sound = data.AddSound("Creation_Loop_Sound", voice.Loop("Creation")),
            Set_Buckle_Sound = data.AddSound("Set_Buckle_Sound", Sfx.Servo("Builder", 0.9)),
        };
    }
}
