/*
 * Offers two separate steps that read different markers: BirthX_Light_Impact lights the
 * combinations found in Medals, and BirthX sings those found in Controls after a standby. Neither
 * step starts the other, so the caller has to run both.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>The parts driver X: lights a combination, and sings it after the standby.</summary>
public sealed class BirthXController : Component
{
    public const double StandbyTime = 8;
    const double StandbyWait = 1;

    public required IReadOnlyDictionary<Medal, SceneObject> Controls { get; init; }
    public required AudioSource Birth_X_Sound { get; init; }
    public required IReadOnlyDictionary<Combination, AudioSource> Songs { get; init; }
    public required IReadOnlyDictionary<Combination, SceneObject> Lights { get; init; }
    public required SceneObject Birth_Light { get; init; }
    public required IReadOnlyDictionary<Medal, SceneObject> Medals { get; init; }

    public void BirthX() => Run(Sing());

    public void BirthX_Light_Impact()
    {
        // Without a complete triple nothing is touched, and Birth_Light stays as it was.
        foreach (var triple in Triple.All.Where(triple => triple.IsSetIn(Medals)))
        {
            Birth_Light.Hide();
            Lights[LightOf(triple.Combination)].Show();
        }
    }

    /// <summary>The super light belongs to Pelvo here, and not to the super medals.</summary>
    static Combination LightOf(Combination combination) => combination switch
    {
        Combination.Pelvo => Combination.Super,
        Combination.Super_Hoskin => Combination.Hoskin,
        _ => combination,
    };

    /// <summary>
    /// The standby starts after 1 second and the first song at 1 + 8 = 9. The wait is repeated for
    /// each further triple, so a second song would start at 17. With no triple set, only the
    /// standby is heard.
    /// </summary>
    IEnumerable<Wait> Sing()
    {
        yield return Wait.Seconds(StandbyWait);
        Birth_X_Sound.Play();
        foreach (var triple in Triple.All.Where(triple => triple.IsSetIn(Controls)))
        {
            yield return Wait.Seconds(StandbyTime);
            Songs[triple.Combination].Play();
        }
    }
}
