using static Beltworks.Scenes.Xelt.Medal;

namespace Beltworks.Scenes.Xelt;

/// <summary>How the medals take part in a core burst. Many borrow another kind's control or light.</summary>
public static class BurstTable
{
    /// <summary>The kinds with a control of their own. No medal shows those of Kani_Black and the Pelvo kinds.</summary>
    public static readonly IReadOnlyList<Medal> Controlled =
        [.. Catalogue.Kinds.Except([Taka_Legend, Taka_Eternity, Taka_Broken, Tora_Legend, Kujaku_Eternity, Batta_Legend, Condor_Eternity])];

    /// <summary>The controls that burst, in order. Ebi_Black's never does.</summary>
    public static readonly IReadOnlyList<Medal> Rows = [.. Controlled.Where(kind => kind != Ebi_Black)];

    /// <summary>The first triple of each ordinary combination, and two more.</summary>
    public static readonly IReadOnlyList<Triple> Merges =
    [
        .. Triple.Ordinary.DistinctBy(triple => triple.Combination),
        new(X, Amazon, Stronger, Combination.Rider),
        new(Super_Taka, Super_Tora, Super_Batta, Combination.Super_Hoskin),
    ];

    /// <summary>These share one call, and have no part sound.</summary>
    public static bool IsVoiceless(Medal kind) => kind is X or Amazon or Stronger;

    public static Medal BurstOf(Medal row) => row == Sasori_Black ? Sasori : row;

    public static Medal ControlOf(Medal kind) => kind switch
    {
        Taka_Legend => Taka,
        Tora_Legend => Tora,
        Batta_Legend => Batta,
        _ => kind.Voice,
    };

    public static Medal LightOf(Medal kind) => kind switch
    {
        Sasori_Black or Seiuchi or X => Sai,
        Kani_Black or Shirokuma or Tora_Legend or Panda => Gorilla,
        Ebi_Black or Ushi or Ari or Pelvo_Ari => Zou,
        Super_Taka => Taka,
        Super_Tora => Tora,
        Super_Batta => Batta,
        _ => kind.Voice,
    };

    public static Combination LightOf(Combination merge) => merge switch
    {
        Combination.Pelvo or Combination.Super_Hoskin => Combination.Super,
        Combination.Rider => Combination.Mentrix,
        _ => merge,
    };
}
