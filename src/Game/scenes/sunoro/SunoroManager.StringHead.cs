/*
 * Runs the string head of one hero. Drammet toggles it, and opening enables the transformation
 * button. Henshin then shows the wave, and GrummelThunderOn later trades it for the storm; closing
 * the head stops the song and clears these effects.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Sunoro;

public sealed class StringHeadReferences
{
    public required SceneObject DrammetType { get; init; }
    public required Costume DrammetBase { get; init; }
    public required Costume DrammetHead { get; init; }
    public required Animator DrammetHeadAnim { get; init; }
    public required Button DrammetHenshin { get; init; }
    public required AudioSource DrammetSet { get; init; }
    public required AudioSource GrummelActive { get; init; }
    public required SceneObject GrummelWave { get; init; }
    public required SceneObject GrummelThunder { get; init; }
    public required SceneObject GrummelThunderWind { get; init; }
    public required SceneObject GrummelBomb { get; init; }
}

// Grummel's string head.
public sealed partial class SunoroManager
{
    /// <summary>
    /// The thunder starts 6 seconds after the press and the burst comes at 9.2. GrummelThunder
    /// itself stays for ThunderAfterBurst longer, until 12.2.
    /// </summary>
    public static readonly Timing GrummelTiming = new(Effect: 6, Removal: 9.2);

    /// <summary>
    /// Each call to Drammet flips this, so a second press undoes the first, and the set sound plays
    /// both times.
    /// </summary>
    public bool DrammetReady { get; set; }

    public void Drammet()
    {
        DrammetReady = !DrammetReady;
        StringHead.DrammetHenshin.Enabled = DrammetReady;

        // These are the head's own states, although they bear the whistle's name.
        if (DrammetReady)
        {
            StringHead.DrammetHeadAnim.Play("Trasmel Set On");
            StringHead.DrammetSet.Play();
            return;
        }

        StringHead.DrammetSet.Play();
        StringHead.DrammetHeadAnim.Play("Trasmel Set Off");
        ShowClosed();
        StringHead.GrummelActive.Stop();
        HideAll(StringHead.GrummelThunderWind, StringHead.GrummelWave, StringHead.GrummelBomb, StringHead.GrummelThunder);
    }

    public void GrummelThunderOn()
    {
        ShowAll(StringHead.GrummelThunder, StringHead.GrummelThunderWind);
        StringHead.GrummelWave.Hide();
    }

    void ShowStringHead()
    {
        StringHead.DrammetType.Show();
        StringHead.DrammetBase.PutOn();
        StringHead.DrammetHead.PutOn();
    }
}
