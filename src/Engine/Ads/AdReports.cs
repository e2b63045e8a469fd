namespace Beltworks.Engine;

/// <summary>Which ad an event is about.</summary>
public sealed record AdInfo(AdFormat Format, string Name)
{
    public override string ToString() => $"{Format} \"{Name}\"";
}

public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>One showing of one ad.</summary>
/// <param name="Number">Counts from 1 since the game started.</param>
public sealed record Impression(AdInfo Ad, int Number)
{
    public string AllData => $"format={Ad.Format} name={Ad.Name} number={Number}";

    public override string ToString() => $"Impression {Number} of {Ad}";
}
