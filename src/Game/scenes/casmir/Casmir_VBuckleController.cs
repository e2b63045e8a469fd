using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Casmir;

/// <summary>The objects of one deck. A variant has only the required four, and the blank deck has no symbol or contract.</summary>
public sealed record DeckParts
{
    public required SceneObject Deck_Insert { get; init; }
    public required SceneObject Card_List { get; init; }
    public required SceneObject Visor { get; init; }
    public required SceneObject Visor_Scale { get; init; }
    public SceneObject? Deck { get; init; }
    public SceneObject? Deck_Button { get; init; }
    public SceneObject? Symbol { get; init; }
    public SceneObject? Deck_Contract { get; init; }

    public bool IsVariant => Deck is null;
}

/// <summary>The deck belt. Which deck is inserted is not stored: it is the insert that is shown.</summary>
public sealed class Casmir_VBuckleController : Component
{
    static readonly Func<DeckParts, SceneObject?>[] ResetFamilies =
    [
        deck => deck.Deck, deck => deck.Deck_Button, deck => deck.Deck_Insert, deck => deck.Card_List,
        deck => deck.Visor, deck => deck.Symbol, deck => deck.Deck_Contract,
    ];

    public required SceneObject Belt_And_Deck_Hirachy { get; init; }
    public required SceneObject Insert_Deck_Button { get; init; }
    public required SceneObject V_Buckle_Raer { get; init; }
    public required SceneObject Belt { get; init; }
    public required SceneObject Deck_Insert { get; init; }
    public required SceneObject Light_Up { get; init; }
    public required SceneObject Deck { get; init; }
    public required SceneObject Deck_List { get; init; }

    public required SceneObject Golden_Belt { get; init; }
    public required SceneObject Golden_VBuckle_Button { get; init; }
    public required SceneObject Golden_VBuckle_Raer { get; init; }
    public required SceneObject Golden_VBuckle_Front { get; init; }

    public required IReadOnlyList<DeckParts> Decks { get; init; }

    /// <summary>Back to deck selection. The visor scales stay as they are.</summary>
    public void SelectDeck_Imact()
    {
        Belt_And_Deck_Hirachy.Hide();
        Insert_Deck_Button.Show();
        HideAll(V_Buckle_Raer, Belt);
        Deck.Show();
        HideAll(Deck_Insert, Light_Up);
        Deck_List.Show();
        HideAll(Golden_Belt, Golden_VBuckle_Button, Golden_VBuckle_Raer, Golden_VBuckle_Front);
        foreach (var family in ResetFamilies) Decks.Select(family).OfType<SceneObject>().Hide();
    }

    /// <summary>Shows the parts of every inserted deck. The variants are left to the stage.</summary>
    public void Deck_Impact()
    {
        foreach (var deck in Decks)
        {
            if (deck.IsVariant || !deck.Deck_Insert.IsActive) continue;
            ShowAll(deck.Card_List, deck.Visor, deck.Visor_Scale);
            deck.Symbol?.Show();
        }
    }

    public void GoldenBelt_Impact() => ShowAll(Golden_Belt, Golden_VBuckle_Button, Golden_VBuckle_Raer, Golden_VBuckle_Front);
}
