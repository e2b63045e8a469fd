namespace Beltworks.Scenes.Brevan;

/// <summary>The sounds that a family of main-slot seeds shares.</summary>
/// <param name="Loop">Its standby loop, if it has one.</param>
public sealed record CutFamily(SceneObject Control, AudioSource Voice, bool Splashes, AudioSource? Loop);

/// <summary>Serves both belts. This file has the lock-ons, the lever and the cut.</summary>
public sealed partial class PrandelDriverController : Component
{
    public const double StandbyWait = 3.5;

    public required PrandelAndGenesisChoise Choise { get; init; }
    public required IReadOnlyList<CutFamily> Families { get; init; }

    /// <summary>Active while the padlock seed sits in the main slot.</summary>
    public required IReadOnlyDictionary<Seed, SceneObject> MainMarkers { get; init; }

    /// <summary>Active while the seed sits in the core slot, or in the Genesis belt.</summary>
    public required IReadOnlyDictionary<Seed, SceneObject> CoreMarkers { get; init; }

    public required SceneObject Loop_Header { get; init; }
    public required SceneObject GenesisLeverDummy { get; init; }
    public required AudioSource Lock_On { get; init; }
    public required AudioSource NQK_Lock_On { get; init; }
    public required AudioSource Tavik_Lock_On { get; init; }
    public required AudioSource Splash { get; init; }
    public required AudioSource Fake_Loop { get; init; }
    public required AudioSource Zakuro_Loop { get; init; }
    public required AudioSource Loop_Genesis { get; init; }
    public required AudioSource GenesisSoda { get; init; }
    public required AudioSource GenesisSodaaa { get; init; }
    public required AudioSource GenesisLiquid { get; init; }

    public bool Soda { get; private set; }
    public bool Sodaaa { get; private set; }
    public bool Liquid { get; private set; }

    public void LockOn_Impact() => LockOn(Families.Where(family => family.Control.IsActive).Select(family => family.Loop));

    public void Fake_Loop_Impact() => LockOn([MainMarkers[Seeds.Fake].IsActive ? Fake_Loop : null]);

    public void Zakuro_Loop_Impact() => LockOn([MainMarkers[Seeds.Plorn].IsActive ? Zakuro_Loop : null]);

    /// <summary>The lock-on of the core slot, or else of the Genesis belt.</summary>
    public void Genesis_LockOn_Impact()
    {
        if (Choise.Prandel)
        {
            Tavik_Lock_On.Play();
            return;
        }

        NQK_Lock_On.Play();
        Loop_Header.Show();
        GenesisLeverDummy.Hide();
        Run(Passes.PlayAfter(StandbyWait, Loop_Genesis));
    }

    public void SodaController(string name) => (Soda, Sodaaa, Liquid) = (name == "Soda", name == "Sodaaa", name == "Liquid");

    /// <summary>The cut. It starts no transformation.</summary>
    public void Active_Impact()
    {
        Loop_Header.Hide();
        foreach (var family in Families.Where(family => family.Control.IsActive))
        {
            family.Voice.Play();
            if (family.Splashes) Splash.Play();
        }

        if (Choise.Prandel) return;
        if (Soda) GenesisSoda.Play();
        else if (Sodaaa) GenesisSodaaa.Play();
        else if (Liquid) GenesisLiquid.Play();
    }

    void LockOn(IEnumerable<AudioSource?> loops)
    {
        Lock_On.Play();
        Loop_Header.Show();
        Run(loops.OfType<AudioSource>().SelectMany(loop => Passes.PlayAfter(StandbyWait, loop)));
    }
}
