namespace Beltworks.Scenes.Casmir;

/// <summary>Turns the cards in the visor into buttons. Its objects are keyed by the stems of <see cref="WeaponTable"/>.</summary>
public sealed class Casmir_WeaponeController : Component
{
    public required SceneObject Weapone_List { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Cards { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Buttons { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Weapons { get; init; }
    public required IReadOnlyList<SceneObject> ListRandom { get; init; }

    // A stage may assign these, but no operation reads them.
    public SceneObject? Card_List { get; init; }
    public SceneObject? Casmir_Card { get; init; }
    public SceneObject? Casmir_Survive_Card { get; init; }
    public SceneObject? Quosta_Card { get; init; }
    public SceneObject? Copy_Controller { get; init; }

    public void Weapone_Impact()
    {
        foreach (var card in WeaponTable.Cards)
        {
            if (Cards[card].IsActive) SceneObjects.ShowAll(Weapone_List, Buttons[WeaponTable.ButtonOf(card)]);
        }
    }

    /// <summary>The cards stay as they are.</summary>
    public void Weapone_Close()
    {
        Weapone_List.Hide();
        WeaponTable.Buttons.Select(name => Buttons[name]).Hide();
        WeaponTable.Weapons.Select(name => Weapons[name]).Hide();
    }

    public void Copy_Impact()
    {
        ListRandom.Hide();
        RandomDraw.Show(World, ListRandom);
    }
}
