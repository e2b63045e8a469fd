namespace Beltworks.Scenes.Brunda;

/// <summary>Starts either of two loops, a moment after its button. Neither stops the other.</summary>
public sealed class CulmarSword : Component
{
    public const double Delay = 0.5;

    public required AudioSource WhatUp_Loop { get; init; }
    public required AudioSource Mecha_Loop { get; init; }

    public void WhatUp_Loop_Impact() => Run(Wait.Then(Delay, WhatUp_Loop.Play));

    public void Mecha_Loop_Impact() => Run(Wait.Then(Delay, Mecha_Loop.Play));
}
