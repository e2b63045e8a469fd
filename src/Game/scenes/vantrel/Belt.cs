namespace Beltworks.Scenes.Vantrel;

/// <summary>Plays the sound of every card in the belt, and shows its effect.</summary>
public sealed class VantrelCard : Component
{
    /// <summary>By stem. An active card is in the reader.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Cards { get; init; }
    public required IReadOnlyDictionary<string, AudioSource> Sounds { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Effects { get; init; }

    public void Driver()
    {
        foreach (var card in BeltCards.All)
        {
            if (!Cards[card.Stem].IsActive) continue;
            Sounds[card.Sound].Play();
            if (card.Effect is { } effect) Effects[effect].Show();
        }
    }
}

/// <summary>Announces the kind of every card in the belt.</summary>
public sealed class VantrelTitle : Component
{
    public required IReadOnlyDictionary<string, SceneObject> Cards { get; init; }
    public required IReadOnlyDictionary<string, AudioSource> Voices { get; init; }

    public void DriverCallTitle()
    {
        foreach (var card in BeltCards.All)
        {
            if (Cards[card.Stem].IsActive) Voices[VoiceOf(card.Kind)].Play();
        }
    }

    static string VoiceOf(CardKind kind) => kind switch
    {
        CardKind.Form => "From_Rider",
        CardKind.Attack => "Attack_Rider",
        CardKind.FinalForm => "Final_From_Rider",
        CardKind.FinalAttack => "Final_Attack_Rider",
        CardKind.FinalFormAttack => "Final_Velmo_Attack_FormRider",
        _ => "Velmo_Rider",
    };
}

/// <summary>Clears what the belt's cards left on screen, once the deck is closed.</summary>
public sealed class VantrelRaerControl : Component
{
    public required SceneObject OpenDeck { get; init; }
    public required SceneObject[] Readers { get; init; }
    public required SceneObject[] Controls { get; init; }
    public required SceneObject[] EffectButtons { get; init; }
    public required SceneObject VTR_PMRT_EEF { get; init; }

    public void DriverRaerControl()
    {
        if (OpenDeck.IsActive) return;
        Readers.Hide();
        Controls.Hide();
        EffectButtons.Hide();
        VTR_PMRT_EEF.Hide();
    }
}
