/*
 * Keeps the current hero, and computes the hero and family properties from Current so that they
 * can't disagree with it. OnStart binds each menu button to its change method, and those methods
 * use the helpers here to clear the old hero and to swap pitch and clips. Between CloseEmblem and
 * Become Current is null, and every hero property reads false.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>The hero menu, and the one place that knows who the hero is.</summary>
public sealed partial class ChangeCharacter : Component
{
    /// <summary>Nobody only in the middle of a change.</summary>
    public Hero? Current { get; private set; } = Hero.Holvin;

    /// <summary>
    /// Starts true to suit Holvin. The sword heroes' belt sets it true; Bruvis, the doom belt and
    /// the weapon heroes set it false.
    /// </summary>
    public bool ThirdBook { get; private set; } = true;
    public bool OneBook => !ThirdBook;

    public bool Holvin => Is(Hero.Holvin);
    public bool Blades => Is(Hero.Blades);
    public bool Kornath => Is(Hero.Kornath);
    public bool GekkoKornath => Is(Hero.GekkoKornath);
    public bool Ombrel => Is(Hero.Ombrel);
    public bool Bruvis => Is(Hero.Bruvis);
    public bool Drovane => Is(Hero.Drovane);
    public bool Lenthar => Is(Hero.Lenthar);
    public bool GarvishAndVerkas => Is(Hero.GarvishAndVerkas);
    public bool Buster => Is(Hero.Buster);
    public bool Nuvarek => Is(Hero.Nuvarek);
    public bool Slash => Is(Hero.Slash);
    public bool Quistra => Is(Hero.Quistra);
    public bool Welfric => Is(Hero.Welfric);

    /// <summary>
    /// Bruvis is left out although he wears the belt, so a test meant to include him has to use
    /// WearsSwordBelt.
    /// </summary>
    public bool IsSwordHero => Holvin || Blades || Kornath || GekkoKornath || Ombrel;
    public bool WearsSwordBelt => IsSwordHero || Bruvis;
    /// <summary>
    /// ToWeaponHero looks these heroes up in FinisherCalling, so a hero added here needs an entry
    /// there.
    /// </summary>
    public bool IsWeaponScanner => Buster || Nuvarek || Slash;
    public bool IsWeaponHero => IsWeaponScanner || Quistra || Welfric;

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required CaldreskManager caldreskmanager { get; init; }
    public required LentharManager lentharmanager { get; init; }
    public required DrovaneScaner drovanescaner { get; init; }
    public required Holvin_ScanFinisher scanfinisher { get; init; }
    public required IReadOnlyDictionary<Hero, HeroReferences> Heroes { get; init; }
    public required SwordBeltReferences SwordBelt { get; init; }
    public required DoomBeltReferences DoomBelt { get; init; }
    public required SceneObject Body { get; init; }
    public required SceneObject Sword { get; init; }
    public required Image SwordImage { get; init; }
    public required SceneObject DulveskKurayamiSword { get; init; }
    public required SceneObject Menu { get; init; }
    public required SceneObject Button_List_UI { get; init; }

    /// <summary>"Remove_JQV_1" to "Remove_JQV_4".</summary>
    public required IReadOnlyList<Button> RemoveButtons { get; init; }

    public required IReadOnlyList<AudioSource?> audioSourceList { get; init; }
    public required IReadOnlyList<NameShots> Shots { get; init; }
    public required IReadOnlyList<Button> OpenJQV { get; init; }

    /// <summary>"JQV1Sl" to "JQV3Sl".</summary>
    public required IReadOnlyList<Button> JQVSl { get; init; }

    public required IReadOnlyList<SceneObject> JQVListUI { get; init; }

    /// <summary>The sword heroes' clips for one, two and three scanned books.</summary>
    public required IReadOnlyList<Clip> SwordCalling { get; init; }

    public required IReadOnlyDictionary<Hero, Clip[]> FinisherCalling { get; init; }
    public required Animator ArrowJQVSet { get; init; }
    public required SceneObject JQVScanHeader { get; init; }
    public required SceneObject JQVScanIai { get; init; }
    public required SceneObject JQVScanBack { get; init; }

    public bool Is(Hero hero) => Current == hero;

    public void OpenEmblemMenu()
    {
        Menu.Show();
        Button_List_UI.Hide();
    }

    public void CloseMenu()
    {
        Menu.Hide();
        Button_List_UI.Show();
    }

    public void ResetButtonJQVList()
    {
        // Undoes the locks that DrovaneScaner puts on the slot buttons in its update, where they
        // are only ever turned off.
        foreach (var button in JQVSl) button.Interactable = true;
    }

    /// <summary>
    /// Removal goes through the buttons' own click handlers, so the books come off just as if the
    /// player had pressed all of them.
    /// </summary>
    public void Remove_JQV()
    {
        foreach (var button in RemoveButtons) button.Click();
    }

    /// <summary>
    /// Clears whoever was there by hiding the objects of every hero, so it needs no valid Current
    /// and can be repeated. A caller that changes hero must go on to Become, or nobody is selected.
    /// </summary>
    public void CloseEmblem()
    {
        SceneObjects.HideAll(Sword, DulveskKurayamiSword);
        Current = null;
        // OfType drops the nulls of heroes that lack an emblem, controller or sword.
        Heroes.Values.SelectMany(hero => new[] { hero.Emblem, hero.Controller, hero.Sword }).OfType<SceneObject>().Hide();
        caldreskmanager.EmptySlots();
        ResetButtonJQVList();
    }

    public void SetPitchToOne() => SetPitch(1);

    public void SetPitchToZeroPointEightFive() => SetPitch(0.85f);

    public void NameShotToNormal() => SetNames(shots => shots.Normal);

    public void NameShotToEternal() => SetNames(shots => shots.Eternal);

    public void NameShotToNameOn() => SetNames(shots => shots.NameOn);

    protected override void OnStart()
    {
        // Zip pairs this list with the Hero enum by position, so both must keep the same order.
        // Leaving out an entry would shift the later ones to the wrong buttons and leave Welfric's
        // button unbound.
        Action[] changes =
        [
            Holvin_Change, Blades_Change, Kornath_Change, GekkoKornath_Change, Ombrel_Change, Bruvis_Change, Drovane_Change, Lenthar_Change,
            GarvishAndVerkas_Change, Buster_Change, Nuvarek_Change, Slash_Change, Quistra_Change, Welfric_Change,
        ];
        foreach (var (hero, change) in Enum.GetValues<Hero>().Zip(changes)) Heroes[hero].Button.OnClick(change);
        foreach (var button in OpenJQV) button.OnClick(ResetButtonJQVList);
    }

    protected override void OnUpdate()
    {
        // For the heroes that pass, the lists are shown again at each update, so hiding one
        // elsewhere doesn't last. For the others the lists are left as they are.
        if (!drovanescaner.DrovaneActive && !lentharmanager.LentharActive && !IsWeaponHero && !GarvishAndVerkas) return;
        for (var i = 0; i < JQVListUI.Count; i++) JQVListUI[i].Show();
    }

    void SetPitch(float pitch)
    {
        foreach (var source in audioSourceList) source?.Pitch = pitch;
    }

    void SetNames(Func<NameShots, Clip?> clipOf)
    {
        foreach (var shots in Shots)
        {
            // A null clip leaves the voice's present one in place. The group names have no NameOn
            // clip, so they keep their Normal or Eternal clip when a weapon hero takes over.
            if (clipOf(shots) is { } clip) vodiracontrol.Names[shots.Voice].Clip = clip;
        }
    }

    void SetCalling(IReadOnlyList<Clip> clips)
    {
        // Clips go to voices by position, and Zip stops at the shorter list: with three clips, a
        // fourth voice would keep its old one.
        foreach (var (voice, clip) in scanfinisher.Calling.Zip(clips)) voice.Clip = clip;
    }
}
