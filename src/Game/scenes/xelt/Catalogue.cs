using static Beltworks.Scenes.Xelt.Medal;

namespace Beltworks.Scenes.Xelt;

/// <summary>What every device knows about the medals.</summary>
public static class Catalogue
{
    /// <summary>The kinds that the drivers take, in the order in which they are tested: Imagine comes last of the arms.</summary>
    public static readonly IReadOnlyList<Medal> Kinds =
        [.. Enum.GetValues<Medal>().Where(kind => kind != Gin).OrderBy(kind => kind == Imagine ? (int)Kangaroo1 + 0.5 : (int)kind)];

    extension(Medal kind)
    {
        /// <summary>Kangaroo2 is in no triple, and goes where a leg does.</summary>
        public Position Position => kind < Kujaku ? Position.Head : kind < Condor ? Position.Arm : Position.Leg;

        /// <summary>The kind whose voice it speaks with.</summary>
        public Medal Voice => kind switch
        {
            Pelvo_Mukade => Mukade,
            Taka_Eternity or Taka_Broken => Taka,
            Kani_Black => Kani,
            Pelvo_Hachi => Hachi,
            Kujaku_Eternity => Kujaku,
            Pelvo_Ari => Ari,
            Condor_Eternity => Condor,
            _ => kind,
        };
    }
}
