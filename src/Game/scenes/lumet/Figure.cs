/*
 * Plays the open or close animation on the limbs of a shape, taking each state name from the
 * limb's piece and passing over a limb whose piece has none.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>A shape as it stands on the belt.</summary>
public sealed record Figure(SceneObject Object, IReadOnlyList<Limb> Limbs)
{
    public void Open() => Play(piece => piece.Open);

    public void Close() => Play(piece => piece.Close);

    void Play(Func<Piece, string?> stateOf)
    {
        foreach (var limb in Limbs)
        {
            if (stateOf(limb.Piece) is { } state) limb.Anim.Play(state);
        }
    }
}

public sealed record Limb(Piece Piece, Image Image, Animator Anim);
