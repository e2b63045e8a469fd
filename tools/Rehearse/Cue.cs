namespace Beltworks.Rehearse;

/// <summary>One thing that happened in a rehearsal.</summary>
public readonly record struct Cue(double Time, string Verb, string Name)
{
    public override string ToString() => $"{Time:F3} {Verb} {Name.ReplaceLineEndings(" ")}";
}
