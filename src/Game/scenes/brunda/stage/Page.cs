namespace Beltworks.Scenes.Brunda;

/// <summary>What the pages share: a device with its art, its card in the hangar, and a way back there.</summary>
internal abstract class Page
{
    static readonly Sounds Hangar = new(
        new(Speaker.Bright, Pitch: 0.9, VoiceEffect.Hall),
        new(Scale.Mixolydian, Root: 58, Tempo: 144, Instrument.Brass, Instrument.SynthBass, Groove.March));

    protected Page(Stage stage, string name, string label, string sheet, Palette palette, Instrument lead, Groove groove)
    {
        Stage = stage;
        Art = new ArtSheet($"brunda/{sheet}").In(palette);
        Card = new(name, label, Art["cover"], palette);
        Voice = Hangar.PlayedBy(lead, groove);
        Device = stage.AddDevice($"{name}_Page");
        Objects = [Body];
        Body.AddPart("Shadow", Skins.Shadow);
        Body.OnShown(stage.Backstage.AddSound($"Kit{name}Entrance", Sfx.Servo(name)).Play);

        // A skin, a blink and more outlast their page, so the way back is a fresh scene.
        Device.Buttons.Add("Back", "Hangar", "ChevronLeft", () => stage.StartOver());
    }

    public Item Card { get; }

    /// <summary>All that picking the page shows.</summary>
    public List<SceneObject> Objects { get; }

    protected Stage Stage { get; }
    protected Device Device { get; }
    protected ArtSheet Art { get; }
    protected Sounds Voice { get; }
    protected SceneObject Body => Device.Body;
    protected Spectacle Fx => Stage.Fx;
    protected Color Glow => Card.Palette.Glow;

    protected SceneObject Part(string name, string part) => Body.AddPart(name, Art[part]);

    protected AudioSource Sound(string name, Clip clip) => Body.AddSound(name, clip);

    /// <summary>Stands in the tray's place, with the device's pilot on it.</summary>
    protected Portrait AddPilotCard(Item pilot) => new(Device.Panel, "Pilot", pilot);
}
