/*
 * Works two levers that share the Henshin and Finisher flags but run differently. RuskanLeverMove
 * only flips a lever between set and removed: setting it starts a standby, LumetHenshin then
 * transforms, removing it arms the finisher, and setting it again starts the finisher loop for
 * LumetHenshin to fire. Skorr's lever has no method of its own to move it; LumetHenshin calls
 * WorkSkorrLever, and each press moves the lever and does the next step.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Lumet;

// The levers of the second and third heroes.
public sealed partial class LumetDriverManager
{
    public const double SkorrCallingDelay = 1, SkorrLoopDelay = 1.5;

    public bool RuskanIsSet { get; private set; }

    /// <summary>Whether the third hero's lever is up for the finisher.</summary>
    public bool IsSkorrFinisher { get; private set; }

    /// <summary>
    /// Null with no item or with one that has no entry, which callers take as having no voice.
    /// </summary>
    SkorrCalls? SkorrItemCalls => Item is null ? null : SkorrBelt.Calls.GetValueOrDefault(Item.Name);

    public void RuskanLeverMove()
    {
        // Flipped first, since the sound, the levers and the branch below all follow the new
        // position.
        RuskanIsSet = !RuskanIsSet;
        (RuskanIsSet ? RuskanBelt.RuskanMoveSet : RuskanBelt.RuskanMoveRemove).Play();
        RuskanBelt.Levers.Move(RuskanIsSet);
        if (RuskanIsSet) SetRuskanLever();
        else RemoveRuskanLever();
    }

    /// <summary>Lazy, so that each item is tested when its turn comes, after any wait for the one before.</summary>
    IEnumerable<RuskanCalls> RuskanItemCalls() => RuskanBelt.Calls.Where(entry => entry.Key == Item?.Name).Select(entry => entry.Value);

    void SetRuskanLever()
    {
        HideAll(GummyListOpen, Arrow);
        // Standby needs an item in and no transformation yet. An empty belt, or a transformation
        // with nothing armed, gets no loop.
        if (SetOnBelt && !Henshin && !Finisher)
        {
            StartRuskanLoop(RuskanBelt.RuskanStandyLoop);
            Log.Info("Ruskan Standy");
            PalvettiAlert();
            RuskanBelt.RuskanLightning.Show();
        }
        else if (Henshin && Finisher)
        {
            RuskanBelt.RuskanFinisherLoop.Play();
            // Ends the loop that RemoveRuskanLever started when it armed the finisher.
            RuskanBelt.RuskanFinisherCallingLoop.Stop();
        }
    }

    void RemoveRuskanLever()
    {
        // Before the transformation, taking the lever off only brings the item list back. After
        // it, the same move arms the finisher, once until it has fired.
        if (!Henshin) GummyListOpen.Show();
        else if (!Finisher)
        {
            StartRuskanLoop(RuskanBelt.RuskanFinisherCallingLoop);
            Finisher = true;
        }

        if (SetOnBelt) Arrow.Show();
    }

    void StartRuskanLoop(AudioSource loop)
    {
        LoopHeader.Show();
        // Hides the item's loop while the lever's loop runs; the next swipe shows it again.
        RuskanBelt.RuskanItemLoop.Hide();
        loop.Play();
    }

    /// <summary>Down transforms, up arms the finisher, and down again fires it.</summary>
    void WorkSkorrLever()
    {
        // Worked out once, since the flags change below. Henshin false gives down, Henshin alone
        // gives up, and both flags true give down again.
        var goesUp = Henshin && !IsSkorrFinisher;
        SkorrBelt.SkorrLeverAnim.Play(goesUp ? "SkorrLeverUp" : "SkorrLeverDown");
        (goesUp ? SkorrBelt.SkorrLeverUp : SkorrBelt.SkorrLeverDown).Play();
        if (goesUp)
        {
            Arrow.Show();
            Run(SkorrFinisherLoop());
        }
        else if (Henshin)
        {
            // Lowered so that the press after the finisher moves the lever up and arms it again.
            IsSkorrFinisher = false;
            Run(FinisherSelecter());
        }
        else
        {
            // Shown from the transformation on, and hidden again by GummyDelete after a reset.
            PuddingAnim.Object.Show();
            Arrow.Hide();
            Run(HenshinSelecter());
        }
    }

    void OpenSkorr()
    {
        SkorrBelt.SkorrLeverAnim.Play("SkorrLeverDown");
        SkorrBelt.SkorrCloseLeft.Play("Skorr Open Left 1");
        SkorrBelt.SkorrOpenLeft.Play("Skorr Open Left 2");
        SkorrBelt.SkorrCloseRight.Play("Skorr Open Right 1");
        SkorrBelt.SkorrOpenRight.Play("Skorr Open Right 2");
    }

    IEnumerable<Wait> SkorrFinisherLoop()
    {
        LoopHeader.Show();
        // Both are set before the first wait, so a press during the calls already fires the
        // finisher instead of arming it twice.
        Finisher = IsSkorrFinisher = true;
        yield return Wait.Seconds(SkorrCallingDelay);
        SkorrBelt.SkorrFinisherCalling.Play();
        yield return Wait.Seconds(SkorrLoopDelay);
        // Comes 2.5 seconds after the lever went up, 1 before the calling and 1.5 after it. An
        // item without calls stays silent.
        SkorrItemCalls?.LoopFinisher.Play();
    }
}
