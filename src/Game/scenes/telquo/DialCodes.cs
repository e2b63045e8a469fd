namespace Beltworks.Scenes.Telquo;

/// <summary>The codes that the belt's phone knows. They are text, so 000 is not 0.</summary>
public static class DialCodes
{
    public const string SingleMode = "103";
    public const string BrustMode = "106";
    public const string Refill = "279";

    public static IReadOnlyDictionary<Hero, string> Standby { get; } =
        new Dictionary<Hero, string> { [Hero.Telquo] = "555", [Hero.Dornel] = "913", [Hero.Hulvet] = "315", [Hero.Tibra] = "000" };

    /// <summary>A vehicle's code is its digit and then a command's.</summary>
    public static IReadOnlyList<(string Name, string Code)> Vehicles { get; } = [("pelleron", "3"), ("Tessomir", "5"), ("Krallum", "9")];

    public static IReadOnlyList<(string Name, string Code)> Commands { get; } =
        [("ComeCloser", "821"), ("GetIntoTheAction", "814"), ("TakeOff", "846"), ("BattleMode", "826"), ("SingleMode", "886")];
}
