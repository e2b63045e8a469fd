/*
 * Voices the books in the Primitive book's hand and joins that book with the Element book.
 * PrimitiveGet names the active books in list order, then closes with the Get voice or a farewell.
 * ShakeHandPrimitiveAndElement swaps Primitive for ShakeHand, and its finisher call goes by which
 * of those two is active. The voice sequences are lazy, so an object's activity is tested when its
 * step is reached, not when the method is called.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>Voices what the Primitive book takes into its hand and lets go.</summary>
public sealed class PrimitiveGet : Component
{
    const double EndingWait = 3.5;

    public required SceneObject Primitive_Dragon_Cover { get; init; }
    public required AudioSource Get { get; init; }
    public required AudioSource Wait_Det_Standby { get; init; }
    public required AudioSource Insert_Book { get; init; }
    public required AudioSource RemoveCaldresk { get; init; }
    public required AudioSource GoodBye { get; init; }

    /// <summary>In call order: the Element book first.</summary>
    public required IReadOnlyList<(SceneObject Book, AudioSource Name)> Books { get; init; }

    public void Get_Book()
    {
        Wait_Det_Standby.Stop();
        Insert_Book.Play();
        // With no active book the roll-call is empty, and Get follows 3.5 seconds after the insert
        // sound starts.
        Run(RollCall().Concat(Get.After(EndingWait)));
    }

    public void Primitive_Remover()
    {
        RemoveCaldresk.Play();
        Run(RollCall().Concat(Farewell()));
    }

    IEnumerable<Wait> RollCall() => Books.Where(row => row.Book.IsActive).SelectMany(row => row.Name.After(0));

    IEnumerable<Wait> Farewell()
    {
        // Tested only after the roll-call has run out. Without the cover there is neither a wait
        // nor a goodbye.
        if (!Primitive_Dragon_Cover.IsActive) yield break;
        yield return Wait.Seconds(EndingWait);
        GoodBye.Play();
    }
}

/// <summary>Joins the Primitive and Element books into the shake-hand book, and calls the finisher of either form.</summary>
public sealed class ShakeHandPrimitiveAndElement : Component
{
    const double PrimitiveLoopWait = 4, ElementLoopWait = 3.8;

    public required SceneObject Primitive_Dragon_Cover { get; init; }
    public required SceneObject Element_Dragon_Cover { get; init; }
    public required SceneObject Primitive { get; init; }
    public required SceneObject ShakeHand { get; init; }
    public required AudioSource Primitive_Finisher_Vezzik { get; init; }
    public required AudioSource Element_Finisher_Vezzik { get; init; }
    public required AudioSource Primitive_Finisher_Loop { get; init; }
    public required AudioSource Element_Finisher_Loop { get; init; }
    public required VodiraSwordDriverController VodiraControl { get; init; }

    public void ShakeHand_Impact()
    {
        // One cover alone changes nothing; both must be active before the forms are swapped.
        if (!Primitive_Dragon_Cover.IsActive || !Element_Dragon_Cover.IsActive) return;
        ShakeHand.Show();
        Primitive.Hide();
    }

    public void FInisher_Choice()
    {
        VodiraControl.Loop_Header.Show();
        // Once ShakeHand_Impact has hidden Primitive, the first call ends at once, leaving the
        // Element voice with its loop 3.8 seconds later.
        Run(Steps.InTurn(
            Call(Primitive, Primitive_Finisher_Vezzik, PrimitiveLoopWait, Primitive_Finisher_Loop),
            Call(ShakeHand, Element_Finisher_Vezzik, ElementLoopWait, Element_Finisher_Loop)));
    }

    static IEnumerable<Wait> Call(SceneObject form, AudioSource voice, double wait, AudioSource loop)
    {
        if (!form.IsActive) yield break;
        voice.Play();
        yield return Wait.Seconds(wait);
        loop.Play();
    }
}
