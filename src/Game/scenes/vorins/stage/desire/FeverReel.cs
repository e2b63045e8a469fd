/*
 * Builds one reel window with its lever and moves both to whichever slot takes the buckle. Pulling
 * the lever starts the sound, the random draw and the blur; the result that then appears hides the
 * blur, which frees the lever for another pull. The window doubles as the marker of an inserted
 * reel: the lever is seen only while it is active, and hiding it clears the spin and its result.
 */
using static Beltworks.Scenes.Vorins.Buckle;

namespace Beltworks.Scenes.Vorins;

/// <summary>The fever buckle: a reel with a lever. It is the super buckle, and makes the finishers hyper.</summary>
sealed class FeverReel
{
    /// <summary>
    /// One round takes 0.18: the picture enters squashed at -26, is full size at 0 after 0.09, and
    /// leaves squashed at 26.
    /// </summary>
    static readonly Motion Rolling = Motion.From(y: -26, scaleY: 0.3f).Then(0.09, Ease.Linear, y: 0, scaleY: 1).Then(0.09, Ease.Linear, y: 26, scaleY: 0.3f).Loop();

    readonly DesireBelt belt;
    readonly Item fever = BuckleLooks.Art.MakeItem("Barrel", "Fever", "Fever", Palette.Red.And(Palette.Gold), "SlotMachine");
    readonly PerSide<SceneObject[]> markers;
    readonly SceneObject window;
    readonly SceneObject blur;
    readonly SceneObject lever;
    readonly Vorin_FeverSlotRandom reel;

    public FeverReel(DesireBelt belt, DesireAnnouncer announcer, DesireFinishers finishers)
    {
        this.belt = belt;
        window = belt.Body.AddMarker("FeverWindow");
        // The window stands in both arrays because the two sides share it; the other three markers
        // belong to one side.
        markers = new(side => [window, announcer.Sequencer.Super_Buckle[side], finishers.Victory.Main_Hyper[side], finishers.Grand.HyperMarkers[side]]);
        // Has to exist before the results are made, since AddResult binds blur.Hide to the object
        // held at that moment.
        blur = window.AddImage("Spinning", BuckleLooks.Art.In(Palette.Red, "Help")["reel"]).Moving(Rolling).Hidden();
        // Golden takes number 1 and the others follow from place + 2, so Magnum at place 0 is
        // sceneobject2 and Beat at place 4 is sceneobject6.
        reel = window.Host(new Vorin_FeverSlotRandom
        {
            Results =
            [
                AddResult(1, "Golden", Palette.Gold, "Gold"),
                .. new[] { Magnum, Zombie, Ninja, Monster, Beat }.Select(kind => BuckleLooks.Of[kind])
                    .Select((look, place) => AddResult(place + 2, look.Label, look.Palette, look.Emblem)),
            ],
        });

        var sounder = window.Host(new Vorin_FeverBucklenSoundAwake { run = window.AddSound("run", Voices.Zillion.Tune("Fever", Vorin_FeverSlotRandom.SpinTime)) });
        lever = belt.AddLever("FeverLever", Palette.Yellow).ShowWhile(() => window.IsActive);

        // A second spin beside the first would show two results.
        lever.Pressable(sounder.Sounder, reel.SlotRandom, blur.Show).Moves(Motions.Pull(35)).Sounds(Sfx.Lever("Fever")).EnableWhile(() => !blur.IsActive);
        // A reel taken out in mid-spin would otherwise keep its blur, and with it a disabled
        // lever, when it is put back.
        window.OnHidden(blur.Hide, reel.Results.Hide);

        belt.Offer(fever, Helmets.Of(Crest.Crown, Visor.Star, fever.Palette, "SlotMachine"), Insert);
        belt.Device
            .Hint("Round and round it goes…", when: () => blur.IsActive)
            .Hint("Pull the lever to spin the reel!", lever, () => window.IsActive && !belt.IsRevolved && !reel.Results.AnyActive());
    }

    SceneObject AddResult(int number, string label, Palette palette, string emblem)
    {
        var call = window.AddSound($"{label}_Fever_Call", Sfx.Coin(label).With(Voices.Desire.Call($"{label} fever!"), gain: 2));
        return window.AddImage($"sceneobject{number}", BuckleLooks.Art.In(palette, emblem)["reel"]).Moving(Motions.Pop).Hidden()
            .OnShown(blur.Hide, call.Play, () => belt.Fx.Sparks(window, palette.Glow));
    }

    void Insert()
    {
        // There is only one reel, so the buckle moves over.
        var side = belt.Target;
        // Ejecting comes before inserting, because clearing the old side afterwards could take the
        // shared window from the new one.
        if (belt.Slots[side.Opposite()].Item == fever) belt.Eject(side.Opposite());
        window.At(DesireBelt.Sign(side) * DesireBelt.SlotX, 0);
        // The absolute value drops the sign of the last insertion: a lever at -40 goes to 40 for a
        // sign of 1, and back to -40 for a sign of -1. The scale mirrors it to match.
        lever.At(DesireBelt.Sign(side) * Math.Abs(lever.Position.X), lever.Position.Y).Scaled(DesireBelt.Sign(side), 1);
        belt.Insert(side, fever, markers[side]);
    }
}
