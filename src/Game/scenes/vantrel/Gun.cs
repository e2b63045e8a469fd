namespace Beltworks.Scenes.Vantrel;

/// <summary>Calls the cards in the gun one after another.</summary>
public sealed class RastelCard : Component
{
    const double VoiceDelay = 0.3;
    const double LoopDelay = 0.5;

    /// <summary>By stem. An active card is in the gun.</summary>
    public required IReadOnlyDictionary<string, SceneObject> Cards { get; init; }

    /// <summary>Voices, card sounds and standby loops, by name.</summary>
    public required IReadOnlyDictionary<string, AudioSource> Sounds { get; init; }
    public required IReadOnlyDictionary<string, SceneObject> Buttons { get; init; }

    /// <summary>Nothing ends a run, and a second call starts another beside it.</summary>
    public void Driver() => Run(CallCards());

    IEnumerable<Wait> CallCards()
    {
        foreach (var card in GunCards.All)
        {
            if (!Cards[card.Stem].IsActive) continue;
            Buttons[card.Button].Show();
            yield return Wait.Seconds(VoiceDelay);
            Sounds[card.Voice].Play();
            yield return Wait.Seconds(card.VoiceTime);
            if (card.Sound is { } sound)
            {
                Sounds[sound].Play();
                yield return Wait.Seconds(LoopDelay);
            }

            Sounds[card.Loop].Play();
        }
    }
}

/// <summary>Clears the gun's card pictures. A run goes on.</summary>
public sealed class RastelRaerControl : Component
{
    public required SceneObject[] Readers { get; init; }
    public required SceneObject[] Controls { get; init; }

    public void DriverRaerControl()
    {
        Readers.Hide();
        Controls.Hide();
    }
}
