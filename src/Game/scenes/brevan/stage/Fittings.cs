namespace Beltworks.Scenes.Brevan;

/// <summary>The copper, vines and juice that all the devices share.</summary>
static class Fittings
{
    public const int Copper = 0xd9793a;

    public static readonly ArtSheet Art = new ArtSheet("brevan/fittings").In(Palette.Of(0xf58220, Copper));

    public static readonly Sprite Drop = Art["drop"];

    /// <summary>Juice that squirts up and falls, each time it is shown.</summary>
    public static SceneObject AddSpray(this SceneObject parent, string name) => parent.AddParticles(name, new(Drop)
    {
        Burst = 34,
        Life = (0.7f, 1.2f),
        Speed = (260, 620),
        Direction = (205, 335),
        Gravity = new(0, 1100),
        Size = (16, 36),
        Growth = 0.7f,
        FacesMotion = true,
        Blend = Blend.Normal,
    }).Hidden();

    /// <summary>Vines that shoot up on either side of a new hero, under a fall of leaves.</summary>
    public static SceneObject AddHarvest(this SceneObject parent)
    {
        var harvest = parent.Add("Harvest").Fleeting(2.6).Moving(Motion.From().Hold(2.1).Then(0.5, opacity: 0)).Hidden();
        harvest.Order = 2;
        harvest.Attach(new LookAhead());
        foreach (var side in (int[])[-1, 1])
        {
            harvest.AddImage("Vine", Art["vine"], side * 235, 185).Scaled(side, 1).Moving(Motion.From(scale: 0.1f, rotation: side * 40).ThenRest(0.7, Ease.Back));
        }

        harvest.AddShower("Leaves", Palette.Lime.Main, Motes.Icon("Leaf")).Show();
        return harvest;
    }
}
