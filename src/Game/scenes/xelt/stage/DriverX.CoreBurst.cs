/*
 * Builds the core burst half of the toy: the BirthXAbility component, its tray of form buttons,
 * and the bursts, lights and sounds it switches. AddAbility runs once, from the constructor, and
 * wires everything by dictionary, with BurstTable deciding which medals and merges get an entry.
 * Pressing a form button calls the component's method for that form; when a merged burst is then
 * shown, it plays its own roar and starts the finisher. ClearBurst puts all of it back to hidden
 * and is what the rest of the toy calls before a new run.
 */
namespace Beltworks.Scenes.Xelt;

sealed partial class DriverX
{
    /// <summary>Bursts stand beside the pyramid.</summary>
    const float BurstX = 365;

    /// <summary>
    /// The two parents come from the constructor: behind takes the rays of the combinations,
    /// medalLights the glows of single medals. Bursts get a parent of their own under Body.
    /// </summary>
    BirthXAbility AddAbility(SceneObject behind, SceneObject medalLights)
    {
        var panel = Device.AddTray("Ability_Control", "Call a form");
        var outputs = Works.Add("Outputs");
        var bursts = Body.Add("Bursts");
        // These become dictionary keys three times below without a Distinct, so BurstTable.Merges
        // may name a combination only once; a second entry would throw while the toy is built.
        var merges = BurstTable.Merges.Select(merge => merge.Combination).ToList();
        // Position serves as a number here. Values 0, 1 and 2 put a medal's burst at y = -112, 0
        // and 112, and pick its light's place from Places. Voiceless rows get no entry in Voices.
        var made = Works.Host(new BirthXAbility
        {
            Ability_Control = panel.Object.Hidden(),
            Medals = Families[1],
            Controls = BurstTable.Controlled.ToDictionary(kind => kind, kind => outputs.AddMarker($"{kind}_Control")),
            Leg_Active = AddPartSound("Leg_Active", "Legs on"),
            Arm_Active = AddPartSound("Arm_Active", "Arms on"),
            Canon_Active = AddPartSound("Canon_Active", "Cannon on"),
            Rider_Arm_Sound = AddPartSound("Rider_Arm_Sound", "Hero arm"),
            Voices = AddVoices(BurstTable.Rows.Where(row => !BurstTable.IsVoiceless(row)), kind => $"{kind}_Sound", Highlight),
            MedalBursts = BurstTable.Rows.Select(BurstTable.BurstOf).Distinct().ToDictionary(
                kind => kind,
                kind => AddBurst(bursts, MedalLooks.Items[kind], y: ((int)kind.Position - 1) * 112, size: 104)),
            CombinationBursts = merges.ToDictionary(merge => merge, merge => AddMerged(bursts, Forms.Items[merge])),
            BurstSounds = merges.ToDictionary(merge => merge, merge =>
                AddFinisher($"{merge}_CoreBurst_Sound", Voices.Forge, $"{Forms.Items[merge].Label}, strike!", () => Forms.Items[merge])),
            MedalLights = Catalogue.Kinds.Select(BurstTable.LightOf).Distinct().ToDictionary(kind => kind, kind => medalLights.AddGlow(
                $"{kind}_Light", MedalLooks.Items[kind].Palette.Glow, 260, Places[(int)kind.Position].X, Places[(int)kind.Position].Y)),
            CombinationLights = LightNames.ToDictionary(light => light, light => behind.AddRays($"{light}_Light", Forms.GlowOf(light).Fade(0.5f))),
        });

        (Combination Form, Action Fire)[] buttons =
        [
            (Combination.Hoskin, made.Hoskin_CoreBurstImpact),
            (Combination.Rondevel, made.Rondevel_CoreBurstImpact),
            (Combination.Kesmody, made.Kesmody_CoreBurstImpact),
            (Combination.Mentrix, made.Mentrix_CoreBurstImpact),
            (Combination.Yollip, made.Yollip_CoreBurstImpact),
            (Combination.Remvast, made.Remvast_CoreBurstImpact),
            (Combination.Wenvald, made.Wenvald_CoreBurstImpact),
            (Combination.Ostemun, made.Ostemun_CoreBurstImpact),
            (Combination.Tamashii, made.Tamashii_CoreBurstImpact),
            (Combination.Mistova, made.Mistova_CoreBurstImpact),
            (Combination.Pulvaro, made.Pulvaro_CoreBurstImpact),
            (Combination.Dunmoro, made.Dunmoro_CoreBurstImpact),
            (Combination.Folbiva, made.Folbiva_CoreBurstImpact),
            (Combination.Abrelto, made.Abrelto_CoreBurstImpact),
            (Combination.Pelvo, made.Pelvo_CoreBurstImpact),
            (Combination.Super_Hoskin, made.Super_Hoskin_CoreBurstImpact),
            (Combination.Rider, made.Rider_CoreBurstImpact),
        ];
        foreach (var (form, fire) in buttons)
        {
            // A form in the list above must also be among the merges and have a row in Forms, or
            // the toy fails to build here. The local is captured by MarkWhile, so the button stays
            // marked as long as its own merged burst is showing.
            var burst = made.CombinationBursts[form];
            panel.Add(Forms.Items[form], fire).Sounds(Sfx.Charge("form", 0.9)).MarkWhile(() => burst.IsActive);
        }

        return made;
    }

    /// <summary>
    /// What an earlier burst left would replay its medals and block merges. A run that is going reads
    /// the controls again, so it goes on with the medals that are in the driver now.
    /// </summary>
    void ClearBurst()
    {
        // Reads the ability field, so it can run only once the constructor has assigned it. The
        // tray closes too, so a caller that wants it open must show it afterwards.
        ability.Ability_Control.Hide();
        ability.Controls.Values.Concat(ability.MedalLights.Values).Concat(ability.MedalBursts.Values).Hide();
        ability.CombinationLights.Values.Concat(ability.CombinationBursts.Values).Hide();
    }

    /// <summary>
    /// The spoken words are held to VoiceWait, so that they fit the pause the component leaves for
    /// a voice.
    /// </summary>
    AudioSource AddPartSound(string name, string words) =>
        Works.AddSound(name, Voices.Forge.Call(words, within: BirthXAbility.VoiceWait).With(Sfx.Clang(name, 0.5), gain: 0.4)).OnPlay(Fx.Shake);

    /// <summary>
    /// Showing the burst is the trigger: the roar and the finisher start together, and the roar
    /// lasts just as long as the finisher's wind-up. Hiding and showing it again would play both
    /// again.
    /// </summary>
    SceneObject AddMerged(SceneObject parent, Item form)
    {
        var roar = Works.AddSound($"Kit{form.Name}Merge", Sfx.Charge("merge", Spectacle.FinisherWindUp));
        return AddBurst(parent, form, y: 0, size: 170).OnShown(roar.Play, () => Fx.Finisher(form));
    }

    static SceneObject AddBurst(SceneObject parent, Item item, float y, float size)
    {
        // Motion offsets add to the resting place, so the burst starts at 365 - 365 = 0, in the
        // middle of the pyramid, and springs out to x = 365 in half a second.
        var burst = parent.Add($"{item.Name}_CoreBurst", BurstX, y).Moving(Motion.From(x: -BurstX, scale: 0.3f).ThenRest(0.5, Ease.Back)).Hidden();
        // The rays are 2.2 times the picture: about 229 across for a medal of 104, and 374 for a
        // merged form of 170.
        burst.AddImage("Rays", Motes.Rays).Fitted(size * 2.2f, size * 2.2f).Tinted(item.Palette.Glow).Glowing().Moving(Motions.Turning(6));
        burst.AddImage("Picture", item.Picture).Fitted(size, size);
        return burst;
    }
}
