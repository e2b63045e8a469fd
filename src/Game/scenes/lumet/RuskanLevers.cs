namespace Beltworks.Scenes.Lumet;

/// <summary>The two halves of a lever, which always move together. The belt and the gun each have a pair.</summary>
public sealed record RuskanLevers(Animator RuskanTopLever, Animator RuskanUnderLever)
{
    public void Move(bool set)
    {
        RuskanTopLever.Play(set ? "Ruskan Top Lever Set" : "Ruskan Top Lever Remove");
        RuskanUnderLever.Play(set ? "Ruskan Under Lever Set" : "Ruskan Under Lever Remove");
    }
}
