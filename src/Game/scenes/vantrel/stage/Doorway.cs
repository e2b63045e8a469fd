namespace Beltworks.Scenes.Vantrel;

/// <summary>The series' own big moments: a door that a hero steps through, and a stamp that slams down.</summary>
sealed class Doorway
{
    public const double OpensAfter = 1.1;

    static readonly ArtSheet Art = new ArtSheet("vantrel/hall").In(Palette.Teal);

    static readonly Motion Rising = Motion.From(y: 60, scale: 0.3f, opacity: 0).ThenRest(0.35, Ease.Back).Hold(OpensAfter - 0.35)
        .Then(0.7, Ease.In, scale: 2.6f, opacity: 0);

    static readonly Motion Opening = Motion.From().Hold(0.5).Then(OpensAfter - 0.65, Ease.In, scaleX: 0.8f).Then(0.2, scaleX: 0.05f);
    static readonly Motion Stamping = Motion.From(scale: 2.4f, rotation: 20, opacity: 0).Then(0.16, Ease.In, scale: 1, rotation: -10, opacity: 1)
        .Hold(1).Then(0.3, opacity: 0);

    readonly Spectacle fx;
    readonly SceneObject door, light, stamp;
    readonly AudioSource thud;

    public Doorway(Stage stage)
    {
        fx = stage.Fx;
        var root = stage.Front.Add("Doorway");

        // Over the kit's spectacle, so that the hero comes out from behind the door.
        root.Order = 2;
        door = root.Add("Door").Moving(Rising).Fleeting(Rising.Duration).Hidden();
        light = door.AddLight("Light", Color.White, 620);
        door.Add("Left").AddPart("Leaf", Art["leaf"]).Moving(Opening);
        door.Add("Right").Scaled(-1, 1).AddPart("Leaf", Art["leaf"]).Moving(Opening);
        door.AddPart("Arch", Art["arch"]);
        stamp = root.AddImage("Stamp", null).Moving(Stamping).Fleeting(Stamping.Duration).Hidden();
        thud = stamp.AddSound("KitStamp", Sfx.Impact("Stamp"));
        thud.Volume = 0.45f;
    }

    public bool IsOpening => door.IsActive;

    public void Welcome(Card card)
    {
        light.Tint = card.Glow;

        // The door opens for a second first: time enough to decode the hero, which there are too many of to load with the scene.
        fx.Cast(card.Figure);
        door.Replay();
        fx.Charge(card.Glow, OpensAfter);
        door.After(OpensAfter, () => fx.Transform(card.Figure));
    }

    public void Stamp(Card card)
    {
        stamp.Image.Sprite = card.Figure.Picture;
        stamp.Replay();
        thud.Play();
        fx.Explode(card.Glow);
    }

    public void Close() => SceneObjects.HideAll(door, stamp);
}
