namespace Beltworks.Scenes.Sunoro;

/// <summary>Four heroes on three devices: picking one, and their timed transformations.</summary>
public sealed partial class SunoroManager : Component
{
    const double ThunderAfterBurst = 3;

    public required SceneObject Selecter { get; init; }
    public required SceneObject WhiteScreen { get; init; }

    public required ForkReferences Fork { get; init; }
    public required WhistleReferences Whistle { get; init; }
    public required StringHeadReferences StringHead { get; init; }

    public bool Sunoro { get; set; }
    public bool Tuvrel { get; set; }
    public bool Nesso { get; set; }
    public bool Grummel { get; set; }

    /// <summary>Shows a hero's device in that hero's pictures. It hides no other device.</summary>
    public void OnsaSelecter(string name)
    {
        ResetOnsa();
        switch (name)
        {
            case "Sunoro":
                Sunoro = true;
                ShowFork(Fork.Sunoro);
                break;
            case "Tuvrel":
                Tuvrel = true;
                ShowFork(Fork.Tuvrel);
                break;
            case "Nesso":
                Nesso = true;
                ShowWhistle();
                break;
            case "Grummel":
                Grummel = true;
                ShowStringHead();
                break;
        }

        Selecter.Hide();
    }

    public void ResetOnsa() => Sunoro = Tuvrel = Nesso = Grummel = false;

    /// <summary>Nothing cancels the two timers, and a second press starts two more.</summary>
    public void Henshin()
    {
        if (Sunoro) Begin(Fork.SunoroWave, Fork.SunoroActive, PurpleFrameOn, SunoroTiming);
        else if (Tuvrel) Begin(Fork.SunoroWave, Fork.TuvrelActive, TuvrelBlossomOn, TuvrelTiming);
        else if (Nesso) Begin(Whistle.NessoWave, Whistle.NessoActive, NessoWindOn, NessoTiming, Whistle.NessoLoop);
        else if (Grummel) Begin(StringHead.GrummelWave, StringHead.GrummelActive, GrummelThunderOn, GrummelTiming);
    }

    /// <summary>The end of a transformation, for whoever is the hero by then.</summary>
    public IEnumerable<Wait> SunoroRemove(double seconds)
    {
        yield return Wait.Seconds(seconds);
        WhiteScreen.Show();
        if (Sunoro) Burst(Fork.SunoroBomb, Fork.SunoroFrame);
        else if (Tuvrel) Burst(Fork.TuvrelBomb, Fork.TuvrelBlossom, Fork.TuvrelFrame);
        else if (Nesso) Burst(Whistle.NessoBomb, Whistle.NessoWind, Whistle.NessoWave);
        else if (Grummel)
        {
            Burst(StringHead.GrummelBomb, StringHead.GrummelThunderWind, StringHead.GrummelWave);
            yield return Wait.Seconds(ThunderAfterBurst);
            StringHead.GrummelThunder.Hide();
        }
    }

    static void Burst(SceneObject bomb, params SceneObject[] ended)
    {
        ended.Hide();
        bomb.Show();
    }

    void Begin(SceneObject wave, AudioSource active, Action effect, Timing timing, AudioSource? standby = null)
    {
        wave.Show();
        active.Play();
        standby?.Stop();
        Invoke(effect, timing.Effect);
        Run(SunoroRemove(timing.Removal));
    }
}

/// <summary>Seconds from the press to a hero's effect, and to the burst.</summary>
public readonly record struct Timing(double Effect, double Removal);
