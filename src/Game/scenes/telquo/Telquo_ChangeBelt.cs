/*
 * Dresses the phone and the belt for a hero, and brings out that hero's device and asset. The four
 * change methods pair a hero with a casing and hand both to Change, which takes the shared look
 * from the casing and the rest from the hero's Outfit. Change also tells the flip manager who is
 * chosen, and the phone manager goes by that for its voices, pips and standby code.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>The casing of a phone and its belt. Without a trigger, the one that was there stays.</summary>
public sealed record Casing(Sprite PhoneBase, Sprite PhoneMover, Sprite PhoneClose, Sprite BeltMover, Sprite? PhoneTrigger);

/// <summary>What belongs to one hero alone.</summary>
public sealed record Outfit(SceneObject Device, SceneObject Asset, Sprite PhoneDisplay, Sprite MissionMemory, Sprite Belt, Sprite LEDBelt);

/// <summary>The hero chooser: dresses the phone and the belt.</summary>
public sealed class Telquo_ChangeBelt : Component
{
    public required AudioSource PhoneOnSound { get; init; }
    public required Image PhoneBase { get; init; }
    public required Image PhoneBase_Sub { get; init; }
    public required Image PhoneMover { get; init; }
    public required Image PhoneDisplay { get; init; }
    public required Image PhoneClose { get; init; }
    public required Image MissionMemory { get; init; }
    public required Image PhoneTrigger { get; init; }
    public required Image Belt { get; init; }
    public required Image BeltMover { get; init; }
    public required Image LEDBelt { get; init; }
    public required Casing Sliver { get; init; }
    public required Casing Gold { get; init; }
    public required Casing DornelCasing { get; init; }
    public required IReadOnlyDictionary<Hero, Outfit> Outfits { get; init; }
    public required SceneObject ListButton1 { get; init; }
    public required SceneObject ListButton2 { get; init; }
    public required SceneObject TriggerButton1 { get; init; }
    public required SceneObject TriggerButton2 { get; init; }
    public required Telquo_KorbandoPhoneManager korbandoPhoneManager { get; init; }
    public required Telquo_PhoneFlipManager Phoneflipmanager { get; init; }

    /// <summary>
    /// Telquo and Hulvet share the Sliver casing, so their outfits alone tell them apart.
    /// </summary>
    public void Telquo_Change() => Change(Hero.Telquo, Sliver);

    public void Dornel_Change() => Change(Hero.Dornel, DornelCasing);

    public void Hulvet_Change() => Change(Hero.Hulvet, Sliver);

    public void Tibra_Change() => Change(Hero.Tibra, Gold);

    public void HideDevice() => Outfits.Values.Select(outfit => outfit.Device).Hide();

    void Change(Hero hero, Casing casing)
    {
        Phoneflipmanager.Chosen = hero;
        // Digits typed for the last hero would otherwise lead the next code: 55 left over and then
        // 913 would be dialled as 55913, which is no standby code.
        korbandoPhoneManager.inputSequence.Clear();
        PhoneOnSound.Play();

        // Throws if the hero has no outfit, so Outfits needs an entry for each of the four.
        var outfit = Outfits[hero];
        PhoneBase.Sprite = PhoneBase_Sub.Sprite = casing.PhoneBase;
        (PhoneMover.Sprite, PhoneClose.Sprite, BeltMover.Sprite) = (casing.PhoneMover, casing.PhoneClose, casing.BeltMover);
        (PhoneDisplay.Sprite, MissionMemory.Sprite) = (outfit.PhoneDisplay, outfit.MissionMemory);
        (Belt.Sprite, LEDBelt.Sprite) = (outfit.Belt, outfit.LEDBelt);
        PhoneTrigger.Sprite = casing.PhoneTrigger ?? PhoneTrigger.Sprite;

        // Dornel has a list button and a trigger button of his own; the other three share the
        // first pair.
        var isDornel = hero == Hero.Dornel;
        new[] { ListButton1, ListButton2 }.ShowOnly(isDornel ? ListButton2 : ListButton1);
        new[] { TriggerButton1, TriggerButton2 }.ShowOnly(isDornel ? TriggerButton2 : TriggerButton1);
        Outfits.Values.Select(each => each.Asset).ShowOnly(outfit.Asset);
        Outfits.Values.Select(each => each.Device).ShowOnly(outfit.Device);
    }
}
