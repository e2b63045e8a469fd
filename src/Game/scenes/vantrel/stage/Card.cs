namespace Beltworks.Scenes.Vantrel;

/// <summary>A card as the player sees it, and the hero that it calls.</summary>
sealed class Card
{
    const int Hats = 6, Visors = 3;

    static readonly ArtSheet Art = new("vantrel/cards");
    static readonly ArtSheet Heroes = new("vantrel/heroes");

    public Card(string stem, CardKind kind, int block)
    {
        (Stem, Kind, Block, Face) = (stem, kind, block, CardFaces.Of(stem));
        var label = kind switch
        {
            CardKind.FinalForm => $"{Face.Label} Final Form",
            CardKind.FinalAttack => $"{Face.Label} Final Attack",
            _ => Face.Label,
        };

        var art = Art.In(Face.Palette, Face.Emblem, Face.Label);
        Item = new(stem, label, art[kind.ToString()], Face.Palette);
        Figure = Item with { Picture = kind is CardKind.Attack || IsFinisher ? art["stamp"] : DrawHero() };
    }

    public string Stem { get; }

    public CardKind Kind { get; }

    public int Block { get; }

    public CardFace Face { get; }

    public Item Item { get; }

    /// <summary>What comes out when the card is played: its hero, or the stamp of its attack.</summary>
    public Item Figure { get; }

    public CardWorld World => Worlds.Of(Block);

    public Color Glow => Face.Palette.Glow;

    public bool IsFinisher => Kind is CardKind.FinalAttack or CardKind.FinalFormAttack;

    /// <summary>A world's heroes share a hat.</summary>
    Sprite DrawHero()
    {
        string[] parts = ["bust", $"visor-{Face.Label.Length % Visors}", $"hat-{(Block + 2) % Hats}"];
        return Heroes.In(Face.Palette, Face.Emblem)[Kind == CardKind.FinalForm ? ["wings", .. parts] : parts];
    }
}
