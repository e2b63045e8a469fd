/*
 * Holds the choice of belt that PrandelDriverController reads to decide which slot and which
 * sounds to use. DriverChoice comes first: it sets a flag, shows that belt's objects and plays its
 * setup animation. The other two methods act on the flags, and do nothing while neither is set.
 * NubrellActive resets controls only, so the choice itself outlives it.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Brevan;

/// <summary>Records which belt was picked, and switches its panels and lists.</summary>
public sealed class PrandelAndGenesisChoise : Component
{
    // Neither flag is ever cleared, and Prandel wins: another belt takes a fresh scene.
    public bool Prandel { get; private set; }
    /// <summary>
    /// PrandelDriverController tests this flag only in Tavik_Impact. Its lock-on, cut and finishers
    /// ask just for Prandel, and so take the Genesis path while no belt is chosen.
    /// </summary>
    public bool Genesis { get; private set; }

    public required SceneObject PrandelDriver { get; init; }
    public required SceneObject PrandelHenshinPanel { get; init; }
    public required SceneObject PrandelFinisherPanel { get; init; }
    public required SceneObject PrandelHenshin { get; init; }
    public required SceneObject PrandelDummy { get; init; }
    public required SceneObject PrandelSquash { get; init; }
    public required SceneObject PrandelSquashAnim { get; init; }
    public required SceneObject PrandelSparking { get; init; }
    public required SceneObject PrandelAuLait { get; init; }
    public required SceneObject PrandelHenshinAnim { get; init; }
    public required SceneObject PrandelHenshinFake { get; init; }
    public required SceneObject PrandelLock1 { get; init; }
    public required SceneObject PrandelLock2 { get; init; }

    public required SceneObject GenesisDriver { get; init; }
    public required SceneObject GenesisHenshinPanel { get; init; }
    public required SceneObject GenesisFinisherPanel { get; init; }
    public required Animator GenesisCore { get; init; }
    public required SceneObject GenesisCoreImage { get; init; }
    public required SceneObject GenesisHenshin { get; init; }
    public required SceneObject GenesisDummy { get; init; }
    public required SceneObject GenesisSquash { get; init; }
    public required SceneObject GenesisSparking { get; init; }

    public required Animator MainDriver { get; init; }
    public required SceneObject PlateListUI { get; init; }
    public required SceneObject WeaponeListUI { get; init; }
    public required SceneObject NubrellListUI { get; init; }
    public required SceneObject NQKNubrellList { get; init; }
    /// <summary>
    /// May be absent; NubrellChoice then does nothing for the Genesis belt.
    /// </summary>
    public Button? NQKNubrellListUI { get; init; }

    public void DriverChoice(string name)
    {
        // The match is exact and case-sensitive, and any other name changes nothing.
        if (name == "Prandel")
        {
            ShowAll(PrandelDriver, PrandelHenshinPanel, PrandelLock1, PrandelLock2, PlateListUI, WeaponeListUI, NubrellListUI);
            MainDriver.Play("Prandel Driver Setup");
            Prandel = true;
        }
        else if (name == "Genesis")
        {
            ShowAll(GenesisDriver, GenesisHenshinPanel, GenesisCore.Object);
            GenesisCore.Play("Genesis Core Genesis Location");
            // Hides what the Prandel belt alone uses, its two locks and the plate list. The weapon
            // and seed lists serve both belts.
            HideAll(GenesisCoreImage, PrandelLock1, PrandelLock2, PlateListUI);
            ShowAll(WeaponeListUI, NubrellListUI);
            MainDriver.Play("Genesis Driver Setup");
            Genesis = true;
        }
    }

    /// <summary>Puts the chosen belt's controls back to before a transformation.</summary>
    public void NubrellActive()
    {
        if (Prandel)
        {
            ShowAll(PrandelHenshinPanel, PrandelHenshin);
            PrandelFinisherPanel.Hide();
            // Of the finisher controls only squash is shown again; sparking and Au Lait stay
            // hidden, along with the animations and the fake left from an earlier round.
            ShowAll(PrandelDummy, PrandelSquash);
            HideAll(PrandelSquashAnim, PrandelSparking, PrandelAuLait, PrandelHenshinAnim, PrandelHenshinFake);
        }
        else if (Genesis)
        {
            // Shorter than the Prandel case, as this belt has no Au Lait control or animation
            // objects to put away.
            ShowAll(GenesisHenshinPanel, GenesisHenshin);
            GenesisFinisherPanel.Hide();
            ShowAll(GenesisDummy, GenesisSquash);
            GenesisSparking.Hide();
        }
    }

    /// <summary>Opens the chosen belt's energy seeds.</summary>
    public void NubrellChoice()
    {
        // Prandel's list is shown directly, while the Genesis one is opened through its button's
        // click.
        if (Prandel) NQKNubrellList.Show();
        else if (Genesis) NQKNubrellListUI?.Click();
    }
}
