using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Lumet;

/// <summary>The belt of four heroes, which takes one snack figure at a time. Its sequences read the state afresh after every wait.</summary>
public sealed partial class LumetDriverManager : Component
{
    public required MouthReferences Mouth { get; init; }
    public required RuskanReferences RuskanBelt { get; init; }
    public required SkorrReferences SkorrBelt { get; init; }
    public required BitterSkin BitterSkin { get; init; }

    /// <summary>Each hero's item list, by the hero's name.</summary>
    public required IReadOnlyDictionary<string, SceneObject> PalvettiSelecterLists { get; init; }

    /// <summary>The sounds of the categories and the items, under the names that their tables give.</summary>
    public required IReadOnlyDictionary<string, AudioSource> Calls { get; init; }

    public required SceneObject BodyBase { get; init; }
    public required SceneObject LoopHeader { get; init; }
    public required Animator MainDriver { get; init; }
    public required Animator PalvettiPosition { get; init; }
    public required Image BeltL { get; init; }
    public required Image BeltR { get; init; }
    public required (Sprite L, Sprite R) LumetStrap { get; init; }
    public required (Sprite L, Sprite R) SkorrStrap { get; init; }

    public bool Lumet { get; private set; }
    public bool Bitter { get; private set; }
    public bool Ruskan { get; private set; }
    public bool Skorr { get; private set; }

    /// <summary>Whisk mode: swipes dress the whisk and leave the belt alone.</summary>
    public bool LumetDantrel { get; set; }

    /// <summary>The item that was swiped.</summary>
    public Palvetti? Item { get; private set; }

    /// <summary>The item's category, once it has been announced.</summary>
    public Category? Announced { get; private set; }

    public bool HasMouth => Lumet || Bitter;

    /// <summary>The item as the mouth belt calls it.</summary>
    Palvetti? Tasted => Lumet && Item?.Name == Palvetti.Stick ? Palvetti.Oyatsu : Item;

    /// <summary>Nothing undoes a pick, so another hero takes a fresh scene.</summary>
    public void ChangeCharacter(string name)
    {
        if (!PalvettiSelecterLists.TryGetValue(name, out var list)) return;
        list.Show();
        switch (name)
        {
            case "Lumet":
                Lumet = true;
                WearMouth();
                break;
            case "Bitter":
                Bitter = true;
                BitterSkin.Apply();
                WearMouth();
                break;
            case "Ruskan":
                Ruskan = true;
                HideAll(Mouth.LumetSet1, Mouth.LumetSet2, SkorrBelt.SkorrSet);
                ShowAll(RuskanBelt.RuskanSet, GummyListOpen);
                RuskanBelt.RuskanOn.Play();
                MainDriver.Play("Ruskan Set Position");
                break;
            case "Skorr":
                Skorr = true;
                HideAll(Mouth.LumetSet1, Mouth.LumetSet2, RuskanBelt.RuskanSet);
                ShowAll(SkorrBelt.SkorrSet, GummyListOpen);
                Buckle(SkorrBelt.SkorrOn, SkorrStrap);
                PalvettiPosition.Play("Skorr Item Position");
                break;
        }
    }

    public void ResetItemStatus() => (Item, Announced) = (null, null);

    void WearMouth()
    {
        ShowAll(Mouth.LumetSet1, Mouth.LumetSet2);
        HideAll(SkorrBelt.SkorrSet, RuskanBelt.RuskanSet);
        Buckle(Mouth.LumetOn, LumetStrap);
    }

    void Buckle(AudioSource call, (Sprite L, Sprite R) strap)
    {
        BodyBase.Show();
        call.Play();
        MainDriver.Play("Lumet Set Position");
        (BeltL.Sprite, BeltR.Sprite) = strap;
    }
}
