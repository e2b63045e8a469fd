namespace Beltworks.Scenes;

public static class AllSeries
{
    /// <summary>Every series of the game. A new one is its folder and its line here.</summary>
    public static IReadOnlyList<Series> List { get; } =
    [
        Brevan.BrevanStage.Series,
        Casmir.CasmirStage.Series,
        Dresa.DresaStage.Series,
        Holvin.HolvinStage.Series,
        Lumet.LumetStage.Series,
        Melvar.MelvarStage.Series,
        Brunda.BrundaStage.Series,
        Osmira.OsmiraStage.Series,
        Parlo.ParloStage.Series,
        Sunoro.SunoroStage.Series,
        Telquo.TelquoStage.Series,
        Vantrel.VantrelStage.Series,
        Vorins.VorinsStage.Series,
        Xelt.XeltStage.Series,
    ];
}
