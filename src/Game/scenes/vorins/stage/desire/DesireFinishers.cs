/*
 * Wires the two finisher components to the belt: it builds their sounds and markers under the
 * belt's calls, then hangs its own steps on the belt's events. Settled starts the standby sounds,
 * Revolved shows the set markers, and Changed clears whatever the last round left. Finish is the
 * shared strike, reached from the finisher button, from GrandFinish and from the laser buttons. A
 * tap on a slot lights that side's charge and asks the opener to check, and pressing the trophy
 * seal runs GrandFinish.
 */
using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>The finisher button, the standby music that it ends, and the grand finisher that two taps open.</summary>
sealed class DesireFinishers
{
    readonly DesireBelt belt;
    readonly Vorin_VictoryControllerOpen opener;
    readonly Button finisher;
    /// <summary>
    /// Steers the hints alone: once a finisher has been used, the grand one is suggested even with
    /// no charge lit.
    /// </summary>
    bool hasFinished;

    public DesireFinishers(DesireBelt belt)
    {
        // Must be set before the calls below, because AddVictory, AddGrandVictory and AddCharge
        // read this field.
        this.belt = belt;
        Victory = AddVictory(belt.Calls.Add("Victory"));
        Grand = AddGrandVictory(belt.Calls.Add("GrandVictory"));
        opener = belt.Body.Host(new Vorin_VictoryControllerOpen
        {
            Data_L = AddCharge(L),
            Data_R = AddCharge(R),
            VictorySystem = belt.AddSeal("VictorySystem", Palette.Gold, "Trophy"),
        });

        opener.VictorySystem.Pressable(GrandFinish);
        finisher = belt.Device.Buttons.AddBright("Finisher", "Finisher", "Flash", () => Finish(Victory.VictoryData))
            .ShowWhile(() => belt.IsRevolved).EnableWhile(() => IsReady);
        // Shown at the revolve and hidden again by Reset, so these markers stand for a belt that
        // has not changed since it was revolved.
        belt.Revolved.Add(Grand.SetMarkers[L].Show, Grand.SetMarkers[R].Show);
        belt.Settled.Add(StartStandby);
        belt.Changed.Add(Reset);
    }

    public Vorin_Victory Victory { get; }

    public Vorin_GrandVictoryController Grand { get; }

    /// <summary>
    /// Needs both the revolve and the finished transformation. The finisher button, the charge taps
    /// and the laser pair's finisher buttons read this one condition, so a change here moves them
    /// together.
    /// </summary>
    public bool IsReady => belt.IsRevolved && belt.Fx.IsTransformed;

    /// <summary>Cuts the calls short and strikes a monster down, to the sound of a finisher.</summary>
    public void Finish(Action call)
    {
        hasFinished = true;
        call();
        // The sign turns the nudge round for each side: a sign of -1 gives 24 and a sign of 1
        // gives -24, so the two buckles jolt in opposite directions.
        foreach (var side in Sides.Both) belt.Slots[side].Animate(Motions.Nudge(-24 * DesireBelt.Sign(side), 0));
        // The effect takes its weapon from the right slot. With that slot empty, the call and the
        // nudge still happen, but no strike is drawn.
        if (belt.Slots[R].Item is { } weapon) belt.Fx.Finisher(weapon);
    }

    public void GrandFinish()
    {
        // Puts the charges out before the strike, so each side has to be tapped again to light up.
        // It matters too when the Grand boost button comes here without the trophy, as taps may be
        // left over.
        Discharge();
        Finish(Grand.GrandVictoryData);
        // This delay equals the gap that AddFanfare puts before its jingle, so keep the two in
        // step.
        belt.Calls.After(2 * BuckleSounds.Turn, () => belt.Fx.Explode(Palette.Gold.Glow));
    }

    /// <summary>
    /// The conditions overlap and run from narrow to broad: after a first finisher both the third
    /// and the last one hold, so keep the general hint at the end.
    /// </summary>
    public void AddHints() => belt.Device
        .Hint("Quick! Press the trophy!", opener.VictorySystem, () => opener.VictorySystem.IsActive)
        .Hint("Now tap the right buckle.", belt.Slots[R].Object, () => opener.Data_L.IsActive)
        .Hint("Tap both buckles for the grand finisher.", belt.Slots[L].Object, () => IsReady && (hasFinished || opener.Data_R.IsActive))
        .Hint("Transformed! Now use the finisher.", finisher.Object, () => IsReady);

    Vorin_Victory AddVictory(SceneObject group)
    {
        // Jet alone has a standby sound for each side.
        var shared = Buckles.Kinds.Except([Jet]).ToDictionary(kind => kind, kind => group.AddSound($"{kind}_S", BuckleSounds.Standby(kind)));
        // Both sides of a shared kind get the same standby source. Jet is missing from the shared
        // table, so the lookup gives null and a source is made for each side, L_Jet_S and R_Jet_S.
        return group.Host(new Vorin_Victory
        {
            VicObj = group.Add("VicObj"),
            VicSound = group.AddSound("VicSound", Voices.Desire.Call("Victory!", within: BuckleSounds.Turn)),
            Main_Hyper = new(side => group.AddMarker($"{side}_Main_Hyper")),
            Hyper = AddHyper(group, "Hyper!"),
            Slots = belt.Markers,
            Voices = new(Buckles.Kinds, (side, kind) => group.AddSound($"{side}_{kind}_V", BuckleSounds.Victory(side, kind))),
            Standby = new(Buckles.Kinds, (side, kind) => shared.GetValueOrDefault(kind) ?? group.AddSound($"{side}_{kind}_S", BuckleSounds.Standby(kind))),
        });
    }

    /// <summary>
    /// Names such as L_Jet_V and Hyper occur in the Victory group as well, and only the separate
    /// parent groups tell them apart.
    /// </summary>
    Vorin_GrandVictoryController AddGrandVictory(SceneObject group) => group.Host(new Vorin_GrandVictoryController
    {
        GVicObj = group.Add("GVicObj"),
        GVicSound = AddFanfare(group, "GVicSound", "Grand victory!"),
        GrandStrike_Sound = AddFanfare(group, "GrandStrike_Sound", "Grand strike!"),
        HyperMarkers = new(side => group.AddMarker($"{side}_Hyper")),
        SetMarkers = new(side => group.AddMarker($"Set_{side}")),
        Hyper = AddHyper(group, "Hyper luck!"),
        Slots = belt.Markers,
        Voices = new(Buckles.Kinds, (side, kind) => group.AddSound($"{side}_{kind}_V", BuckleSounds.GrandVictory(side, kind))),
    });

    static AudioSource AddFanfare(SceneObject group, string name, string words) =>
        group.AddSound(name, Voices.Desire.Call(words, within: BuckleSounds.Turn).Then(Voices.Desire.Jingle(words, 1.6), gap: 2 * BuckleSounds.Turn));

    /// <summary>It speaks in the turn of the left voice, which a hyper row stops.</summary>
    static AudioSource AddHyper(SceneObject group, string words) =>
        group.AddSound("Hyper", Sfx.Charge(words, BuckleSounds.Turn).Then(Voices.Desire.Say(words, within: BuckleSounds.Turn)));

    /// <summary>Adds the light that a tap on a set buckle switches on.</summary>
    SceneObject AddCharge(Side side)
    {
        var slot = belt.Slots[side];
        var data = slot.Object.AddGlow($"Data_{side}", Palette.Gold.Glow, 340);
        var sound = belt.Body.AddSound($"Data_{side}_Sound", Sfx.PowerUp($"{side}", 0.6));
        // The slot's object must already carry its button when this runs, as the result is used
        // without a null check.
        slot.Object.Get<Button>()!.OnClick(() =>
        {
            slot.Animate(Motions.Swell);
            // The swell answers a tap at any time, but a charge counts only once the belt is
            // ready.
            if (!IsReady) return;
            sound.Play();
            data.Show();
            // Comes after the light is shown, so that the opener's check includes this tap.
            opener.VictoryOpen();
        });
        return data;
    }

    void StartStandby()
    {
        foreach (var side in Sides.Both)
        {
            // The markers decide which sounds start, so a side with no active marker stays silent.
            foreach (var kind in Buckles.Kinds.Where(kind => belt.Markers[side, kind].IsActive)) Victory.Standby[side, kind].Play();
        }
    }

    void Discharge()
    {
        HideAll(opener.Data_L, opener.Data_R, opener.VictorySystem);
    }

    void Reset()
    {
        hasFinished = false;
        Discharge();
        HideAll(Grand.SetMarkers[L], Grand.SetMarkers[R]);
        // The one object that a reset turns on; the others here are turned off.
        Grand.GVicObj.Show();
    }
}
