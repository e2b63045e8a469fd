namespace Beltworks.Shell;

/// <summary>The game's emblem: a buckle whose gear turns about a lens.</summary>
static class Logo
{
    const float HubY = -30;

    static readonly ArtSheet Art = new("menu/logo");

    /// <summary>Adds the night sky, and a strap across it with the buckle at a height.</summary>
    public static SceneObject AddScenery(SceneObject root, float y, float scale = 1)
    {
        var scenery = root.Add("Scenery");
        scenery.AddPanel("Backdrop", Art["night"], Rect.Canvas);
        Backdrops.AddDrift(scenery, Motes.Spark, Ink.Chosen);

        var middle = scenery.Add("Middle", Rect.Canvas.Center.X, y).Scaled(scale);
        middle.AddImage("Rays", Motes.Rays).Fitted(1500, 1500).Tinted(Palette.Sky.Glow.Fade(0.26f)).Glowing().Moving(Motions.Turning(60));
        middle.AddImage("Strap", Art["belt"]);
        middle.AddLight("Aura", Palette.Sky.Glow, 460).Moving(Motions.Pulsing(3));

        var logo = middle.AddImage("Logo", Art["buckle"]).Moving(Motion.From(scale: 0.6f, opacity: 0).ThenRest(0.5, Ease.Back));
        logo.AddImage("Gear", Art["gear"], 0, HubY).Moving(Motions.Turning(9));
        logo.AddImage("Lens", Art["star-lens"], 0, HubY);
        logo.AddLight("Gleam", Ink.Chosen.Fade(0.7f), 110, 0, HubY).Moving(Motions.Pulsing(2, dimmest: 0.1f));
        logo.AddImage("Name", Art["name"], 0, 36);
        return logo;
    }
}
