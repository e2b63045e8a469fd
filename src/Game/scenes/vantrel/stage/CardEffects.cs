/*
 * Builds the hidden effect object for a card out of light and particle layers. Add picks the
 * layers by the card's kind or stem, tints them with its glow and in many cases scatters its
 * emblem. CardBelt keeps the result by name, and VantrelCard shows it when the card is played.
 * Apart from the grand final's, an effect fades out and ends after a fixed time.
 */
namespace Beltworks.Scenes.Vantrel;

/// <summary>The effect objects of the belt's cards, each in its card's colours and with its emblem.</summary>
static class CardEffects
{
    /// <summary>
    /// The whole life of an effect, including its fade.
    /// </summary>
    const double Seconds = 3.4;

    static readonly Sprite Gate = new ArtSheet("vantrel/hall")["gate"];

    /// <summary>
    /// The order of the arms matters: "CasmirAdvent" and "VantrelBlast" are attacks too, so their
    /// stems must be tested before the general Attack arm. The last arm takes the rest, such as
    /// "FFR_Arnet" and the hero card "W".
    /// </summary>
    public static SceneObject Add(SceneObject parent, string name, Card card)
    {
        var effect = parent.Add(name).Hidden();
        var (glow, emblem) = (card.Glow, Motes.Icon(card.Face.Emblem));
        SceneObject[] layers = card switch
        {
            { Kind: CardKind.FinalFormAttack } => [effect.AddRays("Rays", glow), effect.AddWaves("Waves", Ink.Next)],
            { Kind: CardKind.FinalAttack } => [AddCorridor(effect, glow), effect.AddWhirl("Emblems", glow, emblem)],
            { Stem: "SunoroVesticorRekka" or "SunoroOnibi" or "VantrelRekka" } => [effect.AddFlames("Flames", glow)],
            { Stem: "MelvarClockUp" or "CasmirAdvent" } => [effect.AddWaves("Waves", glow), effect.AddWhirl("Emblems", glow, emblem)],
            { Stem: "VantrelBlast" or "G4Giant" or "Oltrem" } => [effect.AddStorm("Storm", glow), effect.AddBurst("Burst", glow, emblem)],
            { Kind: CardKind.Attack } => [effect.AddRays("Rays", glow), effect.AddBurst("Burst", glow, emblem)],
            _ => [effect.AddRays("Rays", glow), effect.AddShower("Emblems", glow, emblem)],
        };

        // The layers are switched on under a root that stays hidden, so showing the root is enough
        // to bring them out.
        layers.Show();

        // The grand final's light stays until the belt is reset or takes another card.
        if (card.Kind == CardKind.FinalFormAttack) return effect;
        // Holds for 2.9 seconds, then fades for 0.5, which adds up to the 3.4 at which it ends.
        return effect.Moving(Motion.From().Hold(Seconds - 0.5).Then(0.5, opacity: 0)).Fleeting(Seconds);
    }

    /// <summary>Doorway after doorway rushes past.</summary>
    static SceneObject AddCorridor(SceneObject parent, Color color)
    {
        const int Gates = 5;
        // Seconds that one gate takes to pass: 0.36 to swell into view and 0.84 to rush by and
        // fade.
        const double Rush = 1.2;
        var corridor = parent.Add("Corridor");
        for (var i = 0; i < Gates; i++)
        {
            // Spreads the gates evenly over one pass: they start at 0, 0.24, 0.48, 0.72 and 0.96
            // seconds, and the first begins again at 1.2. Looping from the delay keeps that
            // spacing.
            var delay = i * Rush / Gates;
            corridor.AddPart("Gate", Gate).Tinted(color).Glowing().Moving(Motion.From(scale: 0.9f, opacity: 0).Hold(delay)
                .Then(0.3 * Rush, Ease.Linear, scale: 1.3f, opacity: 0.7f).Then(0.7 * Rush, Ease.Linear, scale: 3.2f, opacity: 0).Loop(from: delay));
        }

        return corridor;
    }
}
