/*
 * Voices the extra books and takes them off the belt. The three ability calls share one path: hide
 * the loop header, pick a voice from the row of each active book, and play it after a wind-up. The
 * other components play flip voices for the books the controller reports as set, start the
 * Primitive book's loop, and uninstall the extra book when a normal one arrives.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>An extra book, or one form of it, and its voices.</summary>
public sealed record ExtraBookVoices(SceneObject Book, AudioSource? Finisher, AudioSource Ability1, AudioSource Ability2);

/// <summary>The finishers and abilities of the four extra books.</summary>
public sealed class ExtraBookAbilityWithVodira : Component
{
    const double WindUp = 2.4;

    public required IReadOnlyList<SwordVoices> Swords { get; init; }
    public required SceneObject Loop_Header { get; init; }
    public required IReadOnlyList<ExtraBookVoices> Books { get; init; }
    public required SceneObject XSwordman { get; init; }
    public required SceneObject XSwordman_FinisherMode { get; init; }

    public void Finisher_Darw()
    {
        foreach (var sword in Swords.Where(sword => sword.Emblem.IsActive)) sword.Draw.Play();
    }

    public void Extra_Finisher_Ability_Impact() => Start(row => row.Finisher);

    public void Extra_Finisher_Ability_1_Impact() => Start(row => row.Ability1);

    public void Extra_Finisher_Ability_2_Impact() => Start(row => row.Ability2);

    /// <summary>
    /// Returns early unless the finisher form is showing, so a call at another time can't bring up
    /// XSwordman.
    /// </summary>
    public void XSwordMan_Revers_Control()
    {
        if (!XSwordman_FinisherMode.IsActive) return;
        XSwordman.Show();
        XSwordman_FinisherMode.Hide();
    }

    void Start(Func<ExtraBookVoices, AudioSource?> voiceOf)
    {
        Loop_Header.Hide();
        // OfType drops a null Finisher, so a book without one adds no wait. The waits run one
        // after another: two active rows sound at 2.4 and 4.8 seconds.
        Run(Books.Where(row => row.Book.IsActive).Select(voiceOf).OfType<AudioSource>().SelectMany(voice => voice.After(WindUp)));
    }
}

public sealed class FlipPlateControl : Component
{
    public required VodiraSwordDriverController VodiraControl { get; init; }

    /// <summary>"Flip_Tassel_Dark" to "Flip_XSwordman".</summary>
    public required IReadOnlyList<(Book Book, AudioSource Voice)> Flips { get; init; }

    public void Flip_Impect()
    {
        foreach (var flip in Flips.Where(flip => VodiraControl.IsSet(flip.Book))) flip.Voice.Play();
    }
}

public sealed class ExtraBookLoopControl : Component
{
    const double LoopWait = 1.5;

    public required SceneObject Primitive { get; init; }
    public required AudioSource Primitive_Loop { get; init; }
    public required AudioSource Primitive_Set { get; init; }
    public required SceneObject ExtraBook_Loop_Header { get; init; }
    public required SceneObject Loop_Header { get; init; }

    public void Set()
    {
        ExtraBook_Loop_Header.Show();
        Loop_Header.Hide();
        // The headers are swapped for whichever book was set; only the Primitive book goes on to
        // its set voice and, 1.5 seconds later, its loop.
        if (!Primitive.IsActive) return;
        Primitive_Set.Play();
        Run(Primitive_Loop.After(LoopWait));
    }
}

/// <summary>Takes the extra book off to make room for a normal one.</summary>
public sealed class ExtraBookHide : Component
{
    public required SceneObject ExtraBook { get; init; }
    public required SceneObject ExtraBook_Set_Arrow { get; init; }
    public required Button Uninstall_1 { get; init; }

    public void NormalBook_Impact()
    {
        if (!ExtraBook.IsActive) return;
        Uninstall_1.Click();
        SceneObjects.HideAll(ExtraBook, ExtraBook_Set_Arrow);
    }
}
