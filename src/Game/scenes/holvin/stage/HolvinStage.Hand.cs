/*
 * Gives the Primitive book's cover a hand that can hold a second book. AddHand builds the hidden
 * pictures and name voices, hosts the managers for grabbing, shaking hands and loops, fills a
 * shelf tray and adds the buttons, then returns the fingers' animator. OpenHand and ShutHand
 * switch between the hand's tray and the list in lastList, and EmptyHand clears the palm. The
 * belt, the covers and the book looks must exist before AddHand runs.
 */
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// The Primitive book's hand, which holds a second book.
public sealed partial class HolvinStage
{
    PrimitiveGet hand = null!;
    ShakeHandPrimitiveAndElement shakeHand = null!;
    Animator fingers = null!;

    Animator AddHand()
    {
        const double NameTime = 3.4;
        var (cover, primitive) = (covers[Book.Primitive_Dragon], belt.Books[Book.Primitive_Dragon]);
        var palm = cover.Add("Palm", -92, -16).Scaled(0.55f).Rotated(-14);
        fingers = cover.AddPart("ZNJQV1_JQVPrimitive", BookLook.Art["hand"]).Animator.State("JQV Set Remove Primitive", Motion.Rest);

        // The Element book must stay first, because hand.Books is built in this order and its
        // entry 0 becomes Element_Dragon_Cover below. The tray loop pairs the two lists by
        // position as well.
        BookLook[] choices = [books[Book.Element_Dragon], .. NormalBook.Classics.Select(row => books[row.Book])];
        // Shortens one name only: the Element book's picture is called "Hand_Element_Book", while
        // its tray item further down keeps the full "Hand_Element_Dragon".
        string NameOf(BookLook look) => look.Book == Book.Element_Dragon ? "Element" : $"{look.Book}";
        hand = Host(new PrimitiveGet
        {
            Primitive_Dragon_Cover = cover,
            Get = voices.Add("Get", Doom.Call("Mine now!")),
            Wait_Det_Standby = voices.Add("Wait_Det_Standby", Doom.Loop("hand", "Feed me a story.")),
            Insert_Book = voices.Add("Insert_Book", Sfx.Chomp("hand")),
            RemoveCaldresk = voices.Add("RemoveCaldresk", Sfx.Eject("hand")),
            GoodBye = voices.Add("GoodBye", Doom.Call("Back to the shelf.")),
            Books = [.. choices.Select(look => (
                palm.AddImage($"Hand_{NameOf(look)}_Book", look.Item.Picture).Fitted(116, 144).Moving(Motions.SlideIn(0, -160)).Hidden(),
                voices.Add($"Hand_{NameOf(look)}_Name", Doom.Song($"{look.Label}!", NameTime))))],
        });
        shakeHand = Host(new ShakeHandPrimitiveAndElement
        {
            Primitive_Dragon_Cover = cover,
            Element_Dragon_Cover = hand.Books[0].Book,
            Primitive = primitive,
            ShakeHand = belt.Books[Book.ShakeHand],
            Primitive_Finisher_Vezzik = voices.Add("Primitive_Finisher_Vezzik", Doom.Song("The old bones rattle!", 3.9)),
            Element_Finisher_Vezzik = voices.Add("Element_Finisher_Vezzik", Grand.Song("Claw in claw, as friends!", 3.7)),
            Primitive_Finisher_Loop = voices.Loop("Primitive_Finisher_Loop", Doom),
            Element_Finisher_Loop = voices.Loop("Element_Finisher_Loop", Grand),
            VodiraControl = belt,
        });
        var loops = Host(new ExtraBookLoopControl
        {
            Primitive = primitive,
            Primitive_Loop = belt.Special[Book.Primitive_Dragon].Loop!,
            Primitive_Set = belt.Special[Book.Primitive_Dragon].Set,
            ExtraBook_Loop_Header = belt.Extra_Loop_Header,
            Loop_Header = belt.Loop_Header,
        });

        var tray = AddTray(shelves, Shelf.Hand, "For the hand");
        foreach (var (look, row) in choices.Zip(hand.Books))
        {
            // EmptyHand runs first so that the palm never shows two books, and so that a former
            // handshake is undone before ShakeHand_Impact runs for the new book.
            tray.Add(look.Item with { Name = $"Hand_{look.Book}" }, EmptyHand, row.Book.Show, hand.Get_Book, shakeHand.ShakeHand_Impact)
                .MarkWhile(() => row.Book.IsActive);
        }

        // The hand can be opened only while the first slot's book still hovers and the lists are
        // showing. Pushing the book in ends that, and Seat shuts the hand as well.
        bool IsInReach() => cover.IsActive && slots[0].IsHovering && listsUntilRead.IsActiveSelf;
        toy.Buttons.AddBright("OpenHand", "Open the hand", "HandBackLeft", OpenHand).ShowWhile(() => IsInReach() && shelf != Shelf.Hand);
        var shut = toy.Buttons.AddBright("ShutHand", "Shut the hand", "HandBackLeft", ShutHand, loops.Set).ShowWhile(() => shelf == Shelf.Hand);
        // Primitive_Remover runs while the held book's picture is still showing; EmptyHand hides
        // it afterwards.
        toy.Buttons.Add("LetGo", "Let go", "Eject", hand.Primitive_Remover, EmptyHand).ShowWhile(() => IsInReach() && palm.Children.AnyActive());
        toy.Hint("Shut the hand on its book.", shut.Object, () => shelf == Shelf.Hand && palm.Children.AnyActive())
            .Hint("Give the hand a book. It likes the Nature Dragon best.", shelves, () => shelf == Shelf.Hand);
        rewinding.Add(() => fingers.Play(Motion.Rest));
        return fingers;
    }

    /// <summary>
    /// Leaves lastList alone, so ShutHand can return to the list that was open before. The standby
    /// voice goes on until ShutHand stops it.
    /// </summary>
    void OpenHand()
    {
        shelf = Shelf.Hand;
        fingers.Play(Motion.To(0.4, Ease.Back, rotation: -34));
        hand.Wait_Det_Standby.Play();
    }

    void ShutHand()
    {
        // Seat calls this for each book pushed in, whether or not the hand is open. Without the
        // check, the shelf would jump to lastList each time.
        if (shelf != Shelf.Hand) return;
        shelf = lastList;
        fingers.Play(Motion.Rest);
        hand.Wait_Det_Standby.Stop();
    }

    void EmptyHand()
    {
        // Hides the pictures in the palm together with the belt's ShakeHand book, which may have
        // taken the Primitive book's place. Primitive comes back only while it is still the
        // special book; with Special null it is switched off.
        hand.Books.Select(row => row.Book).Append(shakeHand.ShakeHand).Hide();
        shakeHand.Primitive.SetActive(Special == Book.Primitive_Dragon);
    }
}
