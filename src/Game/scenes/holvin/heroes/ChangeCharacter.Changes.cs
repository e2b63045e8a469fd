/*
 * Carries out a change of hero for the sword belt, the doom belt or the weapon heroes. A change
 * clears the former hero with CloseEmblem, switches the belt and slots, and ends by naming the new
 * hero in Become. CloseEmblem has to come before Become, because it sets Current to null and hides
 * the objects of every hero.
 */
namespace Beltworks.Scenes.Holvin;

public sealed partial class ChangeCharacter
{
    public void Holvin_Change() => ToSwordHero(Hero.Holvin);

    public void Blades_Change() => ToSwordHero(Hero.Blades);

    public void Kornath_Change() => ToSwordHero(Hero.Kornath);

    public void GekkoKornath_Change() => ToSwordHero(Hero.GekkoKornath);

    public void Ombrel_Change() => ToSwordHero(Hero.Ombrel);

    public void Bruvis_Change()
    {
        // The remove buttons are clicked while Current still names the former hero; CloseEmblem
        // clears it next.
        Remove_JQV();
        CloseEmblem();
        CloseMenu();
        caldreskmanager.BruvisSwordDriver_Position();
        PutOnSwordBelt(SwordBelt.Bruvis);
        // Sword was hidden by CloseEmblem, so it can only be shown after that call.
        SceneObjects.ShowAll(SwordBelt.Bruvis_DriverFront_Part, Sword, SwordBelt.Vodirasword);
        ThirdBook = false;
        SetPitchToOne();
        NameShotToEternal();
        TakeSword(Hero.Bruvis);
    }

    public void Drovane_Change()
    {
        ToDoomHero(Hero.Drovane);
        CloseMenu();
        SceneObjects.ShowAll(DulveskKurayamiSword, DoomBelt.KurayamiSword);
        SetPitchToZeroPointEightFive();
        Become(Hero.Drovane);
    }

    public void Lenthar_Change()
    {
        ToDoomHero(Hero.Lenthar);

        // The button list stays away: Lenthar begins with his own book.
        SceneObjects.HideAll(Menu, DoomBelt.DrovaneAssetBelt_L, DoomBelt.DrovaneAssetBelt_R);
        Become(Hero.Lenthar);
    }

    public void GarvishAndVerkas_Change()
    {
        ToDoomHero(Hero.GarvishAndVerkas);
        CloseMenu();
        SceneObjects.HideAll(DoomBelt.DrovaneAssetBelt_L, DoomBelt.DrovaneAssetBelt_R);
        Become(Hero.GarvishAndVerkas);
    }

    public void Buster_Change() => ToWeaponHero(Hero.Buster, caldreskmanager.Buster_Position);

    public void Nuvarek_Change() => ToWeaponHero(Hero.Nuvarek, caldreskmanager.Nuvarek_Position);

    public void Slash_Change() => ToWeaponHero(Hero.Slash, caldreskmanager.Slash_Position);

    public void Quistra_Change() => ToWeaponHero(Hero.Quistra, caldreskmanager.Quistra_Position);

    public void Welfric_Change() => ToWeaponHero(Hero.Welfric, caldreskmanager.Welfric_Position);

    /// <summary>
    /// Called alone, this leaves Current null, since CloseEmblem clears it and nothing here names a
    /// hero. ToSwordHero completes the change with TakeSword.
    /// </summary>
    public void VodiraSwordDriver()
    {
        caldreskmanager.VodiraSwordDriver_Position();
        PutOnSwordBelt(SwordBelt.Vodira);
        SwordBelt.Bruvis_DriverFront_Part.Hide();
        Remove_JQV();
        CloseEmblem();
        CloseMenu();
        SetPitchToOne();
        NameShotToNormal();
        ThirdBook = true;
        SwordBelt.Vodirasword.Show();
        SetCalling(SwordCalling);
    }

    public void Use_DoomBelt()
    {
        caldreskmanager.DoomDriver_Position();
        Remove_JQV();
        ThirdBook = false;
        SwordBelt.VodiraBelt_Main.Hide();
        DoomBelt.DoomBelt_Main.Show();
        SetPitchToOne();
        NameShotToNormal();
    }

    void PutOnSwordBelt(SwordBeltSprites sprites)
    {
        SwordBelt.VodiraBelt_Main.Show();
        DoomBelt.DoomBelt_Main.Hide();
        SwordBelt.Dress(sprites);
        DoomBelt.DrovaneSword.Hide();
    }

    void ToSwordHero(Hero hero)
    {
        VodiraSwordDriver();
        TakeSword(hero);
    }

    /// <summary>
    /// HeroSprites needs an entry for Bruvis as well as for the five sword heroes. A missing key
    /// throws before Become, with Current still null.
    /// </summary>
    void TakeSword(Hero hero)
    {
        (SwordBelt.VodiraBlade.Sprite, SwordImage.Sprite) = SwordBelt.HeroSprites[hero];
        Become(hero);
    }

    void ToDoomHero(Hero hero)
    {
        Use_DoomBelt();
        CloseEmblem();
        DoomBelt.Dress(hero);
        DoomBelt.DrovaneSword.SetActive(hero == Hero.Drovane);
        DoomBelt.DrovaneScanerUI.Hide();
        DoomBelt.DoomButton_Button.Enabled = hero != Hero.Drovane;
    }

    // The pitch is left as it was, so Drovane's deep voice carries over.
    void ToWeaponHero(Hero hero, Action placeSlots)
    {
        CloseEmblem();
        SwordBelt.VodiraBelt_Main.Hide();
        DoomBelt.DoomBelt_Main.Hide();
        placeSlots();
        Become(hero);
        ThirdBook = false;
        CloseMenu();
        Body.Hide();
        // The enum name is part of the animation state's name: Hero.Buster plays "BusterArrow", so
        // renaming a member breaks the match.
        ArrowJQVSet.Play($"{hero}Arrow");

        // Become has already set Current, so this test sees the new hero. Quistra and Welfric stop
        // here and keep the calling and name clips that were last set.
        if (!IsWeaponScanner) return;
        SetCalling(FinisherCalling[hero]);
        NameShotToNameOn();
        JQVScanHeader.Show();
        SceneObjects.HideAll(JQVScanIai, JQVScanBack);
    }

    void Become(Hero hero)
    {
        Current = hero;
        var own = Heroes[hero];
        own.Emblem?.Show();
        own.Controller?.Show();
        own.Sword?.Show();
        own.Voice?.Play();
    }
}
