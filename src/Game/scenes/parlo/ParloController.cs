namespace Beltworks.Scenes.Parlo;

/// <summary>A hero's card, which is in the belt while its object is active, and the call that it makes in a finisher.</summary>
public sealed record HeroCard(SceneObject Card, AudioSource Finisher_Sound);

/// <summary>The card finisher belt. It never shows a card: the scene does that.</summary>
public sealed class ParloController : Component
{
    public const double CallGap = 1.75;

    /// <summary>In the order in which they are called, whatever the order of insertion.</summary>
    public required IReadOnlyList<HeroCard> Cards { get; init; }

    /// <summary>A second press starts a second run beside the first.</summary>
    public void Justic_Over_Impact() => Run(RemoveAfterSeconds());

    /// <summary>A run goes on: the card whose wait has begun still sounds.</summary>
    public void Parlo_Reset()
    {
        foreach (var hero in Cards) hero.Card.Hide();
    }

    /// <summary>Calls the inserted cards one after another. Despite its name it leaves them in.</summary>
    IEnumerable<Wait> RemoveAfterSeconds()
    {
        foreach (var hero in Cards)
        {
            if (!hero.Card.IsActive) continue;
            yield return Wait.Seconds(CallGap);
            hero.Finisher_Sound.Play();
        }
    }
}
