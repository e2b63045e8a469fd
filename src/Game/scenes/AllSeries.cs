namespace Beltworks.Scenes;

public static class AllSeries
{
    /// <summary>Every series of the game, in the order of the menu. A new one is its folder and its line here.</summary>
    public static IReadOnlyList<Series> List { get; } =
    [
        Vorins.VorinsStage.Series,
        Lumet.LumetStage.Series,
        Melvar.MelvarStage.Series,
        Brevan.BrevanStage.Series,
        Holvin.HolvinStage.Series,
        Xelt.XeltStage.Series,
        Sunoro.SunoroStage.Series,
        Telquo.TelquoStage.Series,
        Brunda.BrundaStage.Series,
        Osmira.OsmiraStage.Series,
        Parlo.ParloStage.Series,
        Vantrel.VantrelStage.Series,
        Dresa.DresaStage.Series,
        Casmir.CasmirStage.Series,
    ];
}
