using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>A card of the riser. A premium card has no lamp.</summary>
public sealed record RiserCard(SceneObject Card, AudioSource Set, AudioSource Loading, SceneObject? LED)
{
    public bool IsPremium => LED is null;
}

/// <summary>The card riser: a card is set, then loaded.</summary>
public sealed class Vorin_LaserRaiseRiserController : Component
{
    /// <summary>The plain cards, then the premium ones.</summary>
    public required IReadOnlyList<RiserCard> Cards { get; init; }

    /// <summary>Shown once a card is loaded; no card loads while it is.</summary>
    public required SceneObject Set { get; init; }
    public required AudioSource Loop_Set { get; init; }
    public required SceneObject LaserOn_button { get; init; }
    public required SceneObject Support_LED { get; init; }
    public required SceneObject Primary_Finish_Mode_Sound_Header { get; init; }
    public required SceneObject Premium_Finish_Mode_Sound_Header { get; init; }

    public void Set_Impact()
    {
        foreach (var card in Cards)
        {
            if (!card.Card.IsActive) continue;
            card.Set.Play();
            if (!card.IsPremium) Loop_Set.Play();
            LaserOn_button.Show();
            if (card.LED is { } lamp) ShowAll(lamp, Support_LED);
        }
    }

    public void LaserOn_Impact()
    {
        foreach (var card in Cards)
        {
            if (!card.Card.IsActive || Set.IsActive) continue;
            if (card.IsPremium) card.Set.Stop();
            card.Loading.Play();
            if (!card.IsPremium) Loop_Set.Stop();
            Primary_Finish_Mode_Sound_Header.SetActive(!card.IsPremium);
            Premium_Finish_Mode_Sound_Header.SetActive(card.IsPremium);
        }
    }
}
