/*
 * Adds the tail as an item for the left slot and joins it to the head, whose marker the belt
 * already has on the right. Each insertion lets the controller check the pair and its seal.
 * Pressing the seal locks the belt in, marks both halves as set and, after a wait, plays the song,
 * and the song is what starts the transformation. Any change to the belt hides the seal and the
 * set markers again.
 */
using static Beltworks.Scenes.Vorins.Buckle;
using static Beltworks.Scenes.Vorins.Side;
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>Boost Mark IX: a tail for the left slot and a head for the right, with a revolve button of their own.</summary>
static class MarkNine
{
    public static void Add(DesireBelt belt, DesireAnnouncer announcer)
    {
        var look = BuckleLooks.Of[BoostMK_IX];
        var tail = BuckleLooks.Art.MakeItem("Arrowhead", "Boost_MK_IX_L", "Comet Tail", look.Palette, "Fire");
        // Serves as the tail's marker: it is handed to Insert below, and its activity tells the
        // rest of this method that the tail is in.
        var leftHalf = belt.Body.Add("Boost_MK_IX_L", -DesireBelt.SlotX - 88, 0).Hidden();
        var pair = belt.Body.Host(new Vorin_BoostMarkIX_Controller
        {
            Boost_MK_IX_L = leftHalf,
            Boost_MK_IX_R = belt.Markers[R, BoostMK_IX].Add("Boost_MK_IX_R"),
            Set_Boost_MK_IX_L = belt.Body.AddMarker("Set_Boost_MK_IX_L"),
            Set_Boost_MK_IX_R = belt.Body.AddMarker("Set_Boost_MK_IX_R"),
            Boost_MK_IX_Revolve_On_Button = belt.AddSeal("Boost_MK_IX_Revolve_On_Button", look.Palette, look.Emblem),
            Red_Tail_Set = leftHalf.AddImage("Red_Tail_Set", DesireBelt.Art["tail"]).Scaled(-1, 1).Moving(Motions.Pop),
            Loop = belt.Calls.AddSound("Loop", Sfx.EngineLoop(look.Label)),
        });

        var seal = pair.Boost_MK_IX_Revolve_On_Button;
        // The transformation hangs on the playing of this sound, so dropping or replacing the song
        // would leave the rider untransformed.
        var song = belt.Calls.AddSound("Boost_MK_IX_Song", Voices.Desire.Song($"Head and tail! {look.Motto}! Comet Boost!", 7)).OnPlay(belt.TransformBoth);
        belt.Offer(tail, Helmets.Of(Crest.Flame, Visor.Star, look.Palette, look.Emblem), () => belt.Insert(L, tail, leftHalf));
        belt.DialLocks.Add(seal);
        belt.Changed.Add(() => HideAll(seal, pair.Set_Boost_MK_IX_L, pair.Set_Boost_MK_IX_R), pair.Red_Tail_Check);
        belt.Inserted += _ =>
        {
            // One half is enough for the loop, and it is played again at each later insertion
            // while a half is in.
            if (leftHalf.IsActive || pair.Boost_MK_IX_R.IsActive) pair.Loop.Play();
            pair.Revolve_On_Button_Impact();
        };

        // The pair has no transformation row, so it is announced once more instead.
        seal.Pressable(seal.Hide, () => belt.LockIn(announcer.Sequencer.DesireSoundController), () =>
        {
            ShowAll(pair.Set_Boost_MK_IX_L, pair.Set_Boost_MK_IX_R);
            // Leaves the announcer's dual call its time before the song begins.
            belt.Calls.After(Vorin_DriverSoundController.DualOnTime, song.Play);
        }).Sounds(Sfx.Spin(look.Label));

        belt.Device
            .Hint("Head and tail are joined. Press the star!", seal, () => seal.IsActive)
            .Hint("Now pick the Comet Head.", belt.Tray.Object, () => leftHalf.IsActive && belt.Slots[R].IsEmpty)
            .Hint("Now pick the Comet Tail.", belt.Tray.Object, () => pair.Boost_MK_IX_R.IsActive && belt.Slots[L].IsEmpty);
    }
}
