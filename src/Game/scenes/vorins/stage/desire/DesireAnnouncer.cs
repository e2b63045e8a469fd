using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;

namespace Beltworks.Scenes.Vorins;

/// <summary>Gives the sequencer its sounds, calls it at the right moments, and times the transformation to its calls.</summary>
sealed class DesireAnnouncer
{
    /// <summary>Longer than any pause between two calls of one transformation.</summary>
    const double Lull = 0.8;

    readonly DesireBelt belt;
    readonly AudioSource jingle;
    Sequence? untilQuiet;

    public DesireAnnouncer(DesireBelt belt)
    {
        this.belt = belt;
        var (calls, voice) = (belt.Calls, Voices.Desire);
        var library = calls.Add("One_Side_On_Library");
        jingle = library.AddSound("One_Side_On", Sfx.Chime("One side", 0.7));
        DriverLoop = calls.AddSound("Desire_Driver_Loop", Sfx.HumLoop("Desire"));

        Sequencer = calls.Host(new Vorin_DriverSoundController
        {
            Dual_On = calls.AddSound("Dual_On", voice.Call("Twin power!", within: Vorin_DriverSoundController.DualOnTime)),
            Ready_Fight = calls.AddSound("Ready_Fight", voice.Call("All set!", within: 1.2)),
            Dual_Ready_Fight = AddCall("Dual_Ready_Fight", voice.Call("Into the arena!"), belt.Fx.Shake),
            LaserBoostMK_Loop_Sound = calls.AddSound("Laser_BoostMK2_Set_Loop", Voices.Laser.Loop("Laser and Boost")),
            Filled = belt.Filled,
            Super_Buckle = new(side => belt.Body.AddMarker($"{side}_Super_Buckle")),
            Slots = belt.Markers,
            One_Side_On_Library = library,
            Announcements = Buckles.All.Except([Laser]).ToDictionary(buckle => buckle, buckle => calls.AddSound($"{buckle}_On", BuckleSounds.Announcement(buckle))),
            Calls = new(PairTable.LeftOrder, (side, buckle) => AddCall($"{side}_{buckle}_On", BuckleSounds.Call(side, buckle), () => belt.Transform(side))),
            Combinations = PairTable.BoostPartners.Append(Laser).ToDictionary(buckle => buckle, AddCombination),
            BareNames = PairTable.BareNames.ToDictionary(buckle => buckle, buckle => AddCall($"{buckle}", BuckleSounds.BareName(buckle), belt.TransformBoth)),
        });

        var plainCall = AddCall("Plain_On", voice.Song("A new mix! Armour, lock on!", 4), belt.TransformBoth);
        belt.Changed.Add(library.Show);
        belt.Inserted += _ => AnnounceSet();
        belt.Revolving.Add(Sequencer.Dual_On_Impact, () => calls.After(Vorin_DriverSoundController.DualOnTime + 0.1, () =>
        {
            // Some pairs have no row, and a turn of the dial must never come to nothing.
            if (!belt.Fx.IsTransformed) plainCall.Play();
        }));
    }

    public Vorin_DriverSoundController Sequencer { get; }

    public AudioSource DriverLoop { get; }

    /// <summary>Adds a call of the transformation. When no other has followed it, the belt goes on standby.</summary>
    AudioSource AddCall(string name, Clip clip, Action effect) => belt.Calls.AddSound(name, clip).OnPlay(
        () =>
        {
            untilQuiet?.Stop();
            untilQuiet = belt.Calls.After(clip.Length + Lull, () => belt.Settled.Raise(belt.Body.World));
        },
        effect);

    AudioSource AddCombination(Buckle partner) =>
        AddCall(partner == Magnum ? "BoostAndMagnum_On" : $"{partner}AndBoost_On", BuckleSounds.Combination(partner), belt.TransformBoth);

    void AnnounceSet()
    {
        DriverLoop.Play();
        Sequencer.DesireSoundController();
        if (Sequencer.One_Side_On_Library.IsActive) jingle.Play();

        // The sequencer may have hidden Boost Mark III, and the slot must follow.
        if (belt.Slots[L].Item?.Name == nameof(BoostMK_III) && !belt.Markers[L, BoostMK_III].IsActive) belt.Slots[L].Clear();
    }
}
