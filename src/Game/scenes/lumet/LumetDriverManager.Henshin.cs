/*
 * Runs the transformation and the finisher as timed sequences, with a section each for the mouth
 * belt, Ruskan and Skorr. LumetHenshin is the entry and picks the sequence from the hero,
 * SetOnBelt and the two flags here. Henshin stays true after a finisher, so the belt can be armed
 * again, until ResetGummy clears it. Finisher is raised by the mouth's handle or by a lever, and
 * FinisherSelecter lowers it. Both sequences go through Release before they call the item.
 */
namespace Beltworks.Scenes.Lumet;

// The transformation and the finisher, for every hero.
public sealed partial class LumetDriverManager
{
    public const double CallDelay = 2.3, RiderFinisherDelay = 1.3, RuskanCallDelay = 1.8, SkorrCallDelay = 1.3, SkorrFinisherDelay = 1;

    public bool Henshin { get; private set; }

    /// <summary>Whether the finisher is armed.</summary>
    public bool Finisher { get; private set; }

    public void LumetHenshin()
    {
        // Lumet may transform with an empty belt, and then no item is called. Bitter needs an item
        // in.
        if (Lumet || (Bitter && SetOnBelt))
        {
            // Each ends at once unless its time has come, so a press does one or the other.
            Run(HenshinSelecter());
            Run(FinisherSelecter());
        }
        else if (Ruskan && !SetOnBelt) RuskanBelt.RuskanShot.Play();
        else if (Ruskan) Run(Henshin ? FinisherSelecter() : HenshinSelecter());
        else if (Skorr && SetOnBelt) WorkSkorrLever();
    }

    IEnumerable<Wait> HenshinSelecter()
    {
        if (Henshin) yield break;
        Release();
        if (HasMouth)
        {
            // Set before the wait, so that a press during the 2.3 seconds finds it true and does
            // not transform again.
            Henshin = true;
            Mouth.Ahhh.Play();
            yield return Wait.Seconds(CallDelay);
            // Read after the wait, so an item taken out in the meantime is not called.
            if (Tasted is { } item) Calls[item.HenshinCall].Play();
            if (Item?.Shape == Shape.Cake) Mouth.LumetDantrelUI.Show();
        }

        if (Ruskan)
        {
            RuskanBelt.RuskanShotHenshin.Play();
            RuskanBelt.RuskanLightning.Hide();
            foreach (var calls in RuskanItemCalls())
            {
                // Reached only when the item has calls of its own. Without them the lever's sounds
                // play, but Henshin stays false.
                Henshin = true;
                yield return Wait.Seconds(RuskanCallDelay);
                calls.Henshin.Play();
            }
        }

        if (!Skorr) yield break;
        // Unlike Ruskan, Skorr transforms whatever the item is; one without calls only leaves out
        // the voice.
        Henshin = true;
        OpenSkorr();
        if (SkorrItemCalls is not { } pudding) yield break;
        yield return Wait.Seconds(SkorrCallDelay);
        pudding.Henshin.Play();
    }

    IEnumerable<Wait> FinisherSelecter()
    {
        if (!Finisher) yield break;
        // Disarmed before any wait, so a second press ends at once. Clearing FinisherSoundCheck
        // lets the next arming start the finisher loop again.
        Finisher = FinisherSoundCheck = false;
        Release();
        if (HasMouth)
        {
            Mouth.Ahhh.Play();
            yield return Wait.Seconds(CallDelay);
            if (Tasted is { } item) Calls[item.FinisherCall].Play();
            yield return Wait.Seconds(RiderFinisherDelay);
            // A rider's own call comes at 2.3 seconds and this shared one at 3.6, the sum of the
            // two delays.
            if (Announced == Category.Rider) Mouth.Rider_Finisher.Play();
        }

        if (Ruskan)
        {
            foreach (var calls in RuskanItemCalls()) calls.Finisher.Play();
            Finisher = false;
        }

        if (!Skorr) yield break;
        SkorrBelt.SkorrLeverAnim.Play("SkorrLeverDown");
        yield return Wait.Seconds(SkorrFinisherDelay);
        SkorrItemCalls?.Finisher.Play();
        Finisher = false;
    }

    /// <summary>How a transformation and a finisher both begin: the loops end and the figure opens.</summary>
    void Release()
    {
        if (HasMouth) Gape();
        LoopHeader.Hide();
        // Off until HandleActive turns it on again with an item in, so the mouth must be crushed
        // before the next press.
        Mouth.HenshinButton.Enabled = false;
        PalvettiAlert();
    }
}
