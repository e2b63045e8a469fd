/*
 * Layers parts of one art sheet into a hero's picture, in the given colours and emblem, and wraps
 * it as an item.
 */
namespace Beltworks.Kit;

public enum Crest { Horns, Fin, Wings, Crown, Halo, Ears, Flame, Leaves }

public enum Visor { Band, Chevron, Goggles, Cross, Star, Slits }

/// <summary>Heroes, put together from a crest, a visor, colours and an emblem.</summary>
public static class Helmets
{
    static readonly ArtSheet Art = new("kit/helmets");

    /// <summary>
    /// Crest.Horns looks up the id "crest-Horns", so enum members must match the sheet's ids. The
    /// bust comes first: it lies undermost and gives the pivot.
    /// </summary>
    public static Sprite Of(Crest crest, Visor visor, Palette palette, string emblem) =>
        Art.In(palette, emblem)["bust", $"crest-{crest}", "shell", $"visor-{visor}"];

    public static Item Hero(string name, string label, Crest crest, Visor visor, Palette palette, string emblem) =>
        new(name, label, Of(crest, visor, palette, emblem), palette);
}
