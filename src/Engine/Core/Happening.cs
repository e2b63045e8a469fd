namespace Beltworks.Engine;

/// <summary>What <see cref="World.Traced"/> reports.</summary>
public enum Happening
{
    Open,
    Play,
    Stop,

    /// <summary>A source was played while it or a parent was hidden.</summary>
    Muted,
    Show,
    Hide,
    Anim,
}
