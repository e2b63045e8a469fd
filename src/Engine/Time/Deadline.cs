namespace Beltworks.Engine;

/// <summary>The first later frame at which some seconds have passed.</summary>
internal readonly record struct Deadline(double Time, long SetInFrame)
{
    /// <summary>Summed frame times fall a hair short of round numbers; that must not cost a frame.</summary>
    public const double Tolerance = 1e-5;

    public static Deadline In(double seconds, World world) => new(world.Time + seconds, world.Frame);

    public bool HasPassed(World world) => world.Frame > SetInFrame && world.Time + Tolerance >= Time;
}
