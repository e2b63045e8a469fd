/*
 * Builds the pyramid toy around two components: BirthXController, which the crank starts and whose
 * songs transform the hero, and BirthXAbility, which runs the core burst. Both read the same
 * Controls, the markers of the medals in the slots. A turn goes from full slots to the crank,
 * through the standby song to a form, and only then to the core burst button and its tray.
 * Changing the medals clears the burst and resets the capstone, so nothing of the last combination
 * stays lit.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>An obsidian pyramid whose capstone lights up in the colour of its medals' combination.</summary>
sealed partial class DriverX : ThreeMedalToy
{
    static readonly ArtSheet Art = new ArtSheet("xelt/pyramid").In(Palette.Of(0x3a2f66));
    static readonly Vector2[] Places = [new(0, -22), new(-92, 84), new(92, 84)];

    /// <summary>
    /// Several merges can share one light, hence the Distinct. The capstones and the rays of the
    /// core burst are both built from this list, so they have the same keys.
    /// </summary>
    static readonly Combination[] LightNames = [.. BurstTable.Merges.Select(merge => BurstTable.LightOf(merge.Combination)).Distinct()];

    readonly BirthXController driver;
    readonly BirthXAbility ability;

    public DriverX(Stage stage) : base(stage, "BirthXDriver", "BirthMedalSelecter", "_Medal")
    {
        var behind = Body.Add("BurstLights");
        var handle = Body.AddPart("HandleX", Art["crank"]);
        Body.AddPart("Pyramid", Art["pyramid"]);
        var rings = Body.AddWaves("KitStandby", Palette.Gold.Glow).ShowWhile(() => Busy.IsActive);
        // The standby song, the controller and the fallback to Wanderer below share StandbyTime. A
        // different length in one of them would part the words from the transformation.
        var standby = Voices.Forge.Song("The forge is hot. Strike the medals. Stand by.", BirthXController.StandbyTime);
        // Songs go by Combination and not by ScanSong, so three eternal medals sing plain Remvast
        // here, while the temple gate has a song of its own for them.
        driver = Works.Host(new BirthXController
        {
            Controls = Controls,
            Medals = Families[1],
            Birth_X_Sound = Works.AddSound("Birth_X_Sound", standby).OnPlay(() =>
            {
                // Medals that make no combination have no song: the wait ends in the wanderer's look alone.
                if (Match is null) Works.After(BirthXController.StandbyTime, () => Transform(Wanderer));
            }),
            Songs = Triple.All.Select(triple => triple.Combination).Distinct().ToDictionary(
                song => song,
                song => Works.AddSound($"{song}_Sound", Forms.Song(Voices.Forge, song)).OnPlay(() => Transform(Forms.Items[song]))),
            Lights = LightNames.ToDictionary(light => light, light => AddCapstone($"{light}_Light", Forms.GlowOf(light), 330).Hidden()),
            Birth_Light = AddCapstone("Birth_Light", Color.Hex(0x9a8c78), 90),
        });

        var medalLights = Body.Add("MedalLights");
        AddSlots(100, Places);
        ability = AddAbility(behind, medalLights);
        rings.At(0, -115);
        // The old form and burst are cleared before Busy is shown and the new run begins. Busy
        // also hides the core burst button during the run.
        handle.Pressable(Fx.Revert, ClearBurst, Busy.Show, driver.BirthX).Moves(Motions.Pull(38)).Sounds(Sfx.Ratchet("pyramid", 0.8))
            .EnableWhile(() => IsFull);
        // ClearBurst hides Ability_Control, so it has to come before the Show, or the tray would
        // close as soon as it opened.
        var burst = Device.Buttons.AddBright("CoreBurst", "Core burst", "Creation", ClearBurst)
            .OnClick(ability.Ability_Control.Show, ability.BirthXAbilityImpact)
            .Sounds(Sfx.Charge("core", 0.8)).ShowWhile(() => IsFull && !Busy.IsActive);
        Device.Buttons.Add("Medals", "Medals", "CircleMultiple", ability.Ability_Control.Hide).ShowWhile(() => ability.Ability_Control.IsActive);
        // Shelf and tray take turns: whatever closes the tray, the Medals button or ClearBurst,
        // brings the shelf back.
        Shelf.ShowWhile(() => !ability.Ability_Control.IsActiveSelf);
        Body.OnHidden(ClearBurst);

        AddLoadingHints();
        Device.Hint("The pyramid is gathering light…", when: () => Busy.IsActive)
            .Hint("Watch the medals burst, then call another form to strike!", ability.Ability_Control, () => ability.Ability_Control.IsActive)
            .Hint("Set off the core burst!", burst.Object, () => Fx.IsTransformed)
            .Hint("Pull the crank to transform!", handle);
    }

    protected override void OnMedalsChanged()
    {
        // The reset comes first, with Birth_Light as the resting look, so that it cannot put out
        // what BirthX_Light_Impact lights for the new medals.
        ClearBurst();
        driver.Lights.Values.Hide();
        driver.Birth_Light.Show();
        driver.BirthX_Light_Impact();
    }

    /// <summary>
    /// The capstone is returned showing. The combination lights are hidden by the caller, while
    /// Birth_Light stays on as the start state.
    /// </summary>
    SceneObject AddCapstone(string name, Color color, float glow)
    {
        var capstone = Body.AddPart(name, Art["capstone"]).Tinted(color).Moving(Motions.FadeIn);
        capstone.AddLight("Glow", Color.White, glow).Moving(Motions.Pulsing());
        return capstone;
    }
}
