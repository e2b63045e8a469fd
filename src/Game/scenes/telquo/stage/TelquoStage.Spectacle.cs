/*
 * Holds the effects that the belts and gadgets share, and the tables that turn a vehicle and a
 * command into words, noise and movement. VehicleCall ties the show to a clip through cues, so
 * playing the clip is enough to send the vehicle across. Transform and Finish add this series'
 * radio waves to the stage's general effects. One vehicle, one signal and one digit rain are
 * reused and recoloured for every call.
 */
namespace Beltworks.Scenes.Telquo;

// The series' own effects: radio waves, raining keys, and vehicles that cross the rooftops.
public sealed partial class TelquoStage
{
    /// <summary>
    /// The keys are looked up by exact name, including case, from the dial codes and from Echo's
    /// belt.
    /// </summary>
    static readonly Dictionary<string, (string Label, string Icon, Palette Palette)> Vehicles = new()
    {
        ["pelleron"] = ("Jet", "AirplaneTakeoff", Palette.Sky),
        ["Tessomir"] = ("Bike", "Motorbike", Palette.Yellow),
        ["Krallum"] = ("Side car", "Atv", Palette.Pink),
    };

    /// <summary>
    /// Must stay above Commands: static fields are initialised in textual order, and three kinds of
    /// drive there build on this one.
    /// </summary>
    static readonly Motion Arriving = Motion.From(x: -560, opacity: 0).ThenRest(0.6, Ease.Back);

    static readonly Dictionary<string, (string Label, string Words, Func<string, double?, Clip> Noise, Motion Motion)> Commands = new()
    {
        ["ComeCloser"] = ("come here", "on the way!", Sfx.Engine, Motion.From(scale: 0.1f, y: -120).ThenRest(1.4, Ease.InOut)),
        ["GetIntoTheAction"] = ("action", "joining in!", Sfx.Spin, Arriving.Hold(0.5).Then(0.6, Ease.In, x: 700, opacity: 0)),
        ["TakeOff"] = ("take off", "up and away!", Sfx.Whoosh, Arriving.Hold(0.4).Then(0.8, Ease.In, x: 400, y: -420, rotation: -35, opacity: 0)),
        ["BattleMode"] = ("battle", "ready for battle!", Sfx.Burst, Arriving.Then(0.3, Ease.Back, rotation: -28, scale: 1.2f)),
        ["SingleMode"] = ("solo", "going solo!", Sfx.Servo, Arriving.Then(0.9, Ease.InOut, rotation: 360)),
    };

    readonly SceneObject signal, digitRain;
    SceneObject vehicle = null!;

    void AddVehicleStage()
    {
        // The longest drive, TakeOff, takes 0.6 + 0.4 + 0.8 = 1.8 s and so fits within the 2 given
        // here. A longer motion needs a larger number.
        vehicle = stage.Front.AddImage("Vehicle", null).Fleeting(2).Hidden();
        vehicle.Attach(new LookAhead()).Add(Vehicles.Values.Select(each => PhoneArt.In(each.Palette, each.Icon)["badge"]));
    }

    /// <summary>A vehicle's answer, which also drives it across the stage.</summary>
    Clip VehicleCall(Sounds voice, string vehicleName, string commandName)
    {
        var ((label, icon, palette), command) = (Vehicles[vehicleName], Commands[commandName]);
        var picture = PhoneArt.In(palette, icon)["badge"];
        // The picture and colours are fixed when the clip is built; only the showing waits for
        // playback. The sprite is set before the fitting to 260 by 260, since pictures can differ
        // from call to call.
        return cues.On(voice.Call($"{label}, {command.Words}").With(command.Noise(vehicleName, 1.4), gain: 0.5), () =>
        {
            vehicle.Image.Sprite = picture;
            vehicle.Fitted(260, 260).Replay();
            vehicle.Animate(command.Motion);
            stage.Fx.Sparks(vehicle, palette.Glow);
        });
    }

    /// <summary>
    /// Replays the waves in the given colour and hides them after that many seconds; TurnTo may
    /// hide them sooner.
    /// </summary>
    void Broadcast(Color color, double seconds)
    {
        signal.Tinted(color).Replay();
        signal.After(seconds, signal.Hide);
    }

    void Transform(Item hero)
    {
        stage.Fx.Transform(hero);
        digitRain.Tinted(hero.Palette.Glow).Replay();
        Broadcast(hero.Palette.Glow, 3);
    }

    void Finish(Item with)
    {
        stage.Fx.Finisher(with);
        Broadcast(with.Palette.Glow, 2.5);
    }
}
