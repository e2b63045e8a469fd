/*
 * Plays the reading of a book by Drovane's sword and keeps him to one slot. Scaner starts the
 * animations, opens the setting objects and runs Read, which voices the books the controller
 * reports as set: his own two first, then the rest in ReadOut order. Separately, the update locks
 * slot buttons while he is the hero; ChangeCharacter.ResetButtonJQVList frees them.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>Drovane's sword, which reads a book aloud before it is set.</summary>
public sealed class DrovaneScaner : Component
{
    const double OwnBookTime = 2, ReadTime = 3, NameTime = 1.5;

    /// <summary>Every book but his own two, which have steps of their own.</summary>
    static readonly (Book Book, NameVoice Name)[] ReadOut = [.. SpecialBook.All.Select(row => (row.Book, row.Name))
        .Concat(NormalBook.All.Select(row => (row.Book, Name: row.Book == Book.EternalPhoenix ? NameVoice.EternalPheonix_Name : row.Name)))
        .Where(row => row.Book is not (Book.JaakuDragon or Book.Brask_Dragon))];

    public bool DrovaneActive { get; private set; }

    public required VodiraSwordDriverController vodira { get; init; }
    public required Animator DrovaneSword { get; init; }
    public required Animator JQV { get; init; }
    public required Button DrovaneSword_Button { get; init; }
    public required SceneObject JQV_UI { get; init; }
    public required SceneObject JQVSet { get; init; }
    public required IReadOnlyList<SceneObject> JQV_Position { get; init; }
    public required AudioSource JaakuRead { get; init; }
    public required AudioSource JaakuReadLoop { get; init; }
    public required AudioSource BraskReadAndLoop { get; init; }

    /// <summary>"JQV1Sl" with "JQV1Un", to the third.</summary>
    public required IReadOnlyList<(Button Sl, SceneObject Un)> Slots { get; init; }

    public required SceneObject ZNJQV1Un { get; init; }

    public void DrovaneActiveOn() => DrovaneActive = true;

    public void Scaner()
    {
        DrovaneSword.Play("Drovane Set Henshin");
        JQV.Play("Drovane Book Scaner");
        JQV_UI.Hide();
        vodira.Loop_Header.Show();
        // Keeps the sword from reading again until JQVSetManager turns the button back on, when a
        // book is set.
        DrovaneSword_Button.Enabled = false;
        JQVSet.Show();
        JQV_Position.Show();
        Run(Read());
    }

    protected override void OnUpdate()
    {
        if (!vodira.changecharacter.Drovane) return;
        for (var locked = 0; locked < Slots.Count; locked++)
        {
            for (var used = 0; used < Slots.Count; used++)
            {
                // A used slot locks the others but not itself: with the second in use, the first
                // and third go off. An active ZNJQV1Un locks all three.
                if (ZNJQV1Un.IsActive || (used != locked && Slots[used].Un.IsActive)) Slots[locked].Sl.Interactable = false;
            }
        }
    }

    IEnumerable<Wait> Read()
    {
        if (vodira.IsSet(Book.JaakuDragon))
        {
            JaakuRead.Play();
            yield return Wait.Seconds(OwnBookTime);
            JaakuReadLoop.Play();
            Log.Info("Jaaku Read");
        }

        if (vodira.IsSet(Book.Brask_Dragon))
        {
            BraskReadAndLoop.Play();
            Log.Info("Brask Read");
        }

        // The name comes 3 seconds after the reading sound and the loop 1.5 seconds later, 4.5 in
        // all. IsSet is asked as each row is reached, so a book's state counts at that moment.
        foreach (var row in ReadOut.Where(row => vodira.IsSet(row.Book)))
        {
            JaakuRead.Play();
            foreach (var wait in vodira.Names[row.Name].After(ReadTime).Concat(JaakuReadLoop.After(NameTime))) yield return wait;
        }
    }
}
