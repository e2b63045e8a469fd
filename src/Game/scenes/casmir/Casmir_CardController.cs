namespace Beltworks.Scenes.Casmir;

public sealed record VoiceCard(SceneObject Card, AudioSource Sound);

/// <summary>Voices the cards in the visor, one after another.</summary>
public sealed class Casmir_CardController : Component
{
    public const double CardTime = BeforeClick + BeforeVoice;

    const double BeforeClick = 0.2;
    const double BeforeVoice = 0.4;

    /// <summary>The order of the voices, whatever order the cards were picked in.</summary>
    public static readonly IReadOnlyList<string> Order =
    [
        "Advent", "Clear", "Copy", "Confine", "Freeze", "Final", "Guard", "Hold", "Nasty",
        "Shoot", "Sword", "Swing", "Spin", "Steal", "Strike", "Trick", "Time", "Unit",
        "Advent_R", "Final_R", "Guard_R", "Sword_R", "Strike_R",
        "Advent_S", "Brust_S", "Final_S", "Guard_S", "Nasty_S", "Shoot_S", "Sword_S", "Trick_S",
    ];

    public required AudioSource Card_Insert_Sound { get; init; }

    public required IReadOnlyDictionary<string, VoiceCard> Cards { get; init; }

    public void Card_Impact() => Run(VoiceCards());

    /// <summary>Stops no run: a card that has been reached still sounds.</summary>
    public void Card_Close() => Order.Select(name => Cards[name].Card).Hide();

    IEnumerable<Wait> VoiceCards()
    {
        foreach (var (card, sound) in Order.Select(name => Cards[name]))
        {
            if (!card.IsActive) continue;
            yield return Wait.Seconds(BeforeClick);
            Card_Insert_Sound.Play();
            yield return Wait.Seconds(BeforeVoice);
            sound.Play();
        }
    }
}
