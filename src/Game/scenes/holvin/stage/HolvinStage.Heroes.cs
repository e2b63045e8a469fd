/*
 * Builds the hero picker and hosts the ChangeCharacter manager, along with the slot, scan and
 * panel managers that work with it. AddHeroMenu collects what the other builders left in fields,
 * so it has to run after the rack, both belts, the swords and the scan controls. AddGreeting and
 * AddAura supply each hero's voice and light. When a card is picked, BeforeChange puts shared
 * parts back in their starting state.
 */
namespace Beltworks.Scenes.Holvin;

// The hero menu, and the managers that need every belt and weapon to exist.
public sealed partial class HolvinStage
{
    /// <summary>
    /// Builders enter a hero's parts here, as AddLenthar does with his sword. AddHeroMenu reads
    /// them with GetValueOrDefault, so a hero without an entry gets null and not an exception.
    /// </summary>
    readonly Dictionary<Hero, SceneObject> emblems = [], heroSwords = [];

    ChangeCharacter AddHeroMenu(SwordBeltReferences swordBelt, DoomBeltReferences doomBelt)
    {
        Item[] cards = [.. cast.Values.Select(look => look.Item)];
        // The card names must equal the Hero names: Enum.Parse throws on any other text, and the
        // picker is indexed by the same names below.
        var picker = stage.AddPicker("Menu", "Choose your hero", cards, hero => BeforeChange(Enum.Parse<Hero>(hero.Name)));
        // The lambda reads menu at the click. A method group would need it now, before the
        // ChangeCharacter further down is hosted.
        picker.Object.Hidden().AddButton("CloseMenu", "Back", "ChevronLeft", new(38, 82, 116, Buttons.Height)).OnClick(() => menu.CloseMenu());
        // Three slot removers and the diary's eject button make four. OpenJQV below adds the three
        // reopeners and Uninstall_1, which makes eight.
        Button[] removals = [.. slots.Select(slot => slot.Remove), removeOwnBook];

        var change = Host(new ChangeCharacter
        {
            vodiracontrol = belt,
            caldreskmanager = AddSlotManager(),
            lentharmanager = lenthar,
            drovanescaner = drovane,
            scanfinisher = scan,
            Heroes = cast.Values.ToDictionary(look => look.Hero, look => new HeroReferences(
                picker[$"{look.Hero}"], AddGreeting(look), emblems.GetValueOrDefault(look.Hero), AddAura(look),
                heroSwords.GetValueOrDefault(look.Hero))),
            SwordBelt = swordBelt,
            DoomBelt = doomBelt,
            Body = lectern,
            Sword = scanSword,
            SwordImage = scanSword.Image,
            DulveskKurayamiSword = nightScanSword,
            Menu = picker.Object,
            Button_List_UI = stage.Tabs.Object,
            RemoveButtons = removals,
            audioSourceList = [belt.JQV_Set, .. belt.Names.Values],
            Shots = nameShots,
            OpenJQV = [.. reopeners, .. removals, extraBookHide.Uninstall_1],
            JQVSl = slotTabs,
            JQVListUI = [bookLists],
            SwordCalling = CallingOf(Hero.Holvin),
            FinisherCalling = new[] { Hero.Buster, Hero.Nuvarek, Hero.Slash }.ToDictionary(hero => hero, CallingOf),
            ArrowJQVSet = arrowJQVSet,
            JQVScanHeader = scanHeader,
            JQVScanIai = scan.IaiButton.Object,
            JQVScanBack = scan.Back,
        });

        Host(new JQVSetManager { changecharacter = change, drovanescaner = drovane, SetJQV = [.. slots.Select(slot => slot.SetJQV)] });
        Host(new CloseSwordScanMode { changecharacter = change, JQV = scanHolder, Back = scan.Back.Get<Button>()! });
        var panels = Host(new UIManager
        {
            changecharacter = change,
            VodiraSwordDraw_ButtonGroup = [draw],
            VodiraSwordUI_Group = [swordPanels],
            DrovaneUI_Group = [drovanePanels],
            DrovaneScanBookUI_Group = [doomBelt.DrovaneScanerUI],
            ButtonActiveOneBook_ButtonGroup = [henshinButton],
            Caldresk = [listsUntilDraw],
        });
        // Added last because the UIManager needs the finished ChangeCharacter, whose hero buttons
        // it then listens to.
        foreach (var hero in change.Heroes.Values) hero.Button.OnClick(panels.ResetCharacter);
        return change;
    }

    /// <summary>
    /// Slots and reopeners are matched by position, so reopeners must keep the slot order.
    /// AddHeroMenu calls this while it fills in ChangeCharacter, so drovane, grandBook and
    /// specialParts must be set by then.
    /// </summary>
    CaldreskManager AddSlotManager() => Host(new CaldreskManager
    {
        vodiracontrol = belt,
        drovanescaner = drovane,
        Slots = [.. slots.Zip(reopeners, (slot, reopen) =>
            new SlotReferences(slot.Caldresk, slot.ArrowJQV, slot.Tiles, reopen, slot.Remove, slot.View.Parts))],
        JQVPosition1 = holder,
        DulveskKurayami = drovane.DrovaneSword,
        Drovane_UI = [drovanePanels],
        Remove_ZNJQV_1 = extraBookHide.Uninstall_1,
        JQV_Open = emptyGlow,
        JQV_UI_Group = arrows,
        ZNJQV1 = grandBook.Parts,
        ZNJQV1_Parts = specialParts,
    });

    AudioSource? AddGreeting(HeroLook look)
    {
        // Three heroes have names of their own, two have no greeting, three leave out the
        // underscore and the rest follow the last case. Ombrel gives "OmbrelOn", Buster gives
        // "Buster_On", and GekkoKornath gives null, for which no voice is added.
        var name = look.Hero switch
        {
            Hero.Holvin => "Rekka",
            Hero.Blades => "Nagare",
            Hero.Kornath => "Ikazuchi",
            Hero.GekkoKornath or Hero.GarvishAndVerkas => null,
            Hero.Ombrel or Hero.Bruvis or Hero.Drovane => $"{look.Hero}On",
            _ => $"{look.Hero}_On",
        };
        return name is null ? null : voices.Add(name, Voices.Of(look.Hero).Call($"The {look.Arms}!"));
    }

    /// <summary>The light of the hero's colour behind a belt.</summary>
    SceneObject? AddAura(HeroLook look)
    {
        // Heroes with an entry in WeaponX carry a weapon and not a belt, so there is nothing to
        // light from behind.
        if (BookSlot.WeaponX.ContainsKey(look.Hero)) return null;
        var aura = stage.Behind.AddLight($"{look.Hero}_Controller", look.Palette.Glow.Fade(0.55f), 520).Scaled(1.9f, 1)
            .Moving(Motions.Pulsing(4, 0.7f));
        // Only Holvin's light starts switched on; the others wait in their HeroReferences.
        aura.SetActive(look.Hero == Hero.Holvin);
        return aura;
    }

    /// <summary>Puts back what a hero change takes away but never returns, and takes away what it leaves.</summary>
    void BeforeChange(Hero hero)
    {
        var doomBelt = menu.DoomBelt;
        SceneObjects.ShowAll(lectern, doomBelt.DrovaneAssetBelt_L, doomBelt.DrovaneAssetBelt_R);
        SceneObjects.HideAll(scanHeader, doomBelt.KurayamiSword);
        // A move without values clears the shift that a weapon's "Arrow" state gave the arrows.
        arrowJQVSet.Play(Motion.From());
        // Sets where ShutHand returns to, not the shelf that is open now: Lenthar gets his own
        // book's list, Quistra and Welfric the animals, and everyone else the beasts.
        lastList = hero == Hero.Lenthar ? Shelf.Own : hero is Hero.Quistra or Hero.Welfric ? Shelf.Animals : Shelf.Beasts;
    }
}
