/*
 * Turns a hero's name into a dressed scene by showing objects, swapping sprites and setting that
 * hero's flag on Praxa. Both Melvar variants share one set of parts and end in FlyIn, which shows
 * their wings and calls the kolvent controller; the dark one also replaces the belt, the henshin
 * clip and the light colours. The other two heroes just get their object shown and their flag set.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Melvar;

/// <summary>An image of the Melvar kolvent, with its sprite in each of the two colours.</summary>
public sealed record KolventPart(Image Image, Sprite Melvar, Sprite DarkMelvar);

/// <summary>Dresses the scene for the chosen hero. It hides nothing and undoes no earlier choice.</summary>
public sealed class MelvarCharacterController : Component
{
    public required PraxaSystem Praxa { get; init; }
    public required MelvarKolventController MelvarController { get; init; }
    public required IReadOnlyList<KolventPart> Parts { get; init; }
    public required Image MelvarBelt { get; init; }
    public required Sprite Belt_DarkMelvar { get; init; }
    public required AudioSource MelvarHenshin { get; init; }
    public required Clip DarkMelvarHenshin { get; init; }
    public required SceneObject MelvarTopWing { get; init; }
    public required SceneObject MelvarUnderWing { get; init; }
    public required SceneObject DarkMelvarTopWing { get; init; }
    public required SceneObject DarkMelvarUnderWing { get; init; }
    public required SceneObject Melvar { get; init; }
    public required SceneObject Pelmark { get; init; }
    public required SceneObject Nirvel { get; init; }
    public required Image? MelvarHenshinWaveLightImg { get; init; }
    public required Image? MelvarCastOffWaveLightImg { get; init; }
    public required Image? MelvarHyperCastOffWaveLightImg { get; init; }
    public required IReadOnlyList<SceneObject> lightningObjects { get; init; }

    /// <summary>
    /// Names must match exactly, including case; an unknown one does nothing and raises no error.
    /// </summary>
    public void Character(string name)
    {
        switch (name)
        {
            case "Melvar":
                Melvar.Show();
                foreach (var part in Parts) part.Image.Sprite = part.Melvar;
                FlyIn(MelvarTopWing, MelvarUnderWing);
                break;
            case "Dark Melvar":
                Melvar.Show();
                foreach (var part in Parts) part.Image.Sprite = part.DarkMelvar;
                // Assigned in the dark case alone, so plain Melvar uses whatever clip, belt sprite
                // and colours the scene already has.
                MelvarHenshin.Clip = DarkMelvarHenshin;
                MelvarBelt.Sprite = Belt_DarkMelvar;
                FlyIn(DarkMelvarTopWing, DarkMelvarUnderWing);
                SetImageColor(255, 200, 0);
                SetLightningColor(255, 255, 150, 255, 200, 0);
                break;
            case "Pelmark":
                Pelmark.Show();
                Praxa.Pelmark = true;
                break;
            case "Nirvel":
                Nirvel.Show();
                Praxa.Nirvel = true;
                break;
        }
    }

    public void SetImageColor(int r, int g, int b)
    {
        // All or nothing: if one of the three images is missing, the other two keep their colour
        // as well.
        if (MelvarHenshinWaveLightImg is null || MelvarCastOffWaveLightImg is null || MelvarHyperCastOffWaveLightImg is null) return;
        MelvarHenshinWaveLightImg.Color = MelvarCastOffWaveLightImg.Color = MelvarHyperCastOffWaveLightImg.Color = ColorOf(r, g, b);
    }

    public void SetLightningColor(int r, int g, int b, int glowR, int glowG, int glowB)
    {
        foreach (var each in lightningObjects)
        {
            // Objects without a LightningBolt are skipped. The first three numbers become the
            // bolt's tint, the last three its glow.
            if (each.Get<LightningBolt>() is { } bolt) (bolt.Tint, bolt.Glow) = (ColorOf(r, g, b), ColorOf(glowR, glowG, glowB));
        }
    }

    /// <summary>
    /// Maps 0–255 to 0–1, so 200 gives about 0.78. The f suffix matters: integer division would
    /// turn everything below 255 into 0.
    /// </summary>
    static Color ColorOf(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    /// <summary>
    /// The flag is set last, so whatever MelvarKolvent does before returning still sees the earlier
    /// value of Praxa.Melvar.
    /// </summary>
    void FlyIn(SceneObject topWing, SceneObject underWing)
    {
        ShowAll(topWing, underWing);
        MelvarController.MelvarKolvent();
        Praxa.Melvar = true;
    }
}
