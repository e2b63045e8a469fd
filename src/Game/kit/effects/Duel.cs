/*
 * Plays a finisher from two fixed motions, one for the monster and one for the item, which run
 * side by side under one root. The constructor builds everything once; Begin then only swaps
 * pictures and colour and replays the root.
 */
namespace Beltworks.Kit;

/// <summary>A monster for finishers to strike down, drawn in the kit's monster sheet under its name in lower case.</summary>
public enum Foe
{
    Gloom,
    Snapper,
    Flitter,
    Thornling,
    Clank,
    Shard,
    Cinder,
    Inkling,
}

/// <summary>The little play of a finisher: a monster looms, the item winds up and strikes, and the monster flies off.</summary>
internal sealed class Duel
{
    static readonly ArtSheet Art = new("kit/monsters");

    /// <summary>
    /// The first three steps last 0.9 seconds, so the squash falls on the strike. These times are
    /// literal: a change to Spectacle.FinisherWindUp has to be matched here.
    /// </summary>
    static readonly Motion Looming = Motion.From(x: 300, y: 40, scale: 0.4f, opacity: 0)
        .Then(0.3, Ease.Back, x: 170, y: 0, scale: 1, opacity: 1).Then(0.3, Ease.InOut, y: -14, rotation: -5).Then(0.3, Ease.InOut, y: 0, rotation: 4)
        .Then(0.08, scaleX: 0.75f, scaleY: 1.2f, x: 200).Then(0.9, x: 400, y: -230, rotation: 760, scale: 0.05f).Then(0.1, opacity: 0);

    readonly Sprite[] monsters;
    readonly SceneObject root, monster, striker, aura, picture;
    int fought;
    Color color;

    public Duel(SceneObject parent, IReadOnlyList<Foe> foes, Action<Color> explode)
    {
        // Lowering without regard to culture keeps the key stable; Turkish rules would give
        // "Inkling" a dotless i.
        monsters = [.. foes.Select(foe => Art[foe.ToString().ToLowerInvariant()])];
        root = parent.Add("KitDuel").Fleeting(2.2).Hidden();
        root.Attach(new LookAhead()).Add(monsters);
        fought = parent.World.Jitter.Next(monsters.Length);
        var blast = root.AddSound("KitBlast", Sfx.Blast());
        blast.Volume = 0.45f;
        monster = root.AddImage("Monster", null).Moving(Looming);
        // The steps of 0.3, 0.45 and 0.15 seconds put the hit at FinisherWindUp. The colour is
        // read at that moment, so it is the one Begin set last.
        striker = root.Add("Striker").Moving(Motion.From(x: -120, scale: 0.5f, opacity: 0)
            .Then(0.3, Ease.Back, x: -240, scale: 1, opacity: 1).Then(Spectacle.FinisherWindUp - 0.45, x: -310, y: -20, rotation: -16)
            .Then(0.15, Ease.In, x: 90, y: 0, rotation: 14).Call(blast.Play).Call(() => explode(color))
            .Then(0.4, x: 0, rotation: 0, scale: 1.3f).Hold(0.5).Then(0.35, scale: 1.6f, opacity: 0));
        aura = striker.AddLight("Aura", Color.White, 460);
        picture = striker.AddImage("Picture", null);
    }

    public void Begin(Item with)
    {
        color = with.Palette.Glow;
        aura.Tint = color;
        picture.Image.Sprite = with.Picture;
        picture.Fitted(240, 210);
        // Monsters take turns from a random start: of three, a start at 2 gives 2, 0, 1. At least
        // one foe is needed.
        monster.Image.Sprite = monsters[fought++ % monsters.Length];
        root.Replay();
    }
}
