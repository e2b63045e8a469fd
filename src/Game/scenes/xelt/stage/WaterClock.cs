/*
 * Plays a rain song that ends in a transformation, then a flood for a turn made while transformed.
 * Turn chooses between them by Fx.IsTransformed, and both the wheel and the tray button lead to
 * it.
 */
namespace Beltworks.Scenes.Xelt;

/// <summary>A water clock between two jars. It has no rules: its wheel calls the tide.</summary>
sealed class WaterClock : Toy
{
    public static readonly Item Keeper = Forms.Mask("Aqua", "Oasis Keeper", Palette.Of(0x1c9fd0), "plumes", "Water");

    const double TideTime = 3.6;

    static readonly ArtSheet Art = new ArtSheet("xelt/water-clock").In(Keeper.Palette);

    public WaterClock(Stage stage) : base(stage, "AquaDriver")
    {
        Body.AddPart("Basin", Art["basin"]);
        var wheel = Body.AddPart("WaterWheel", Art["wheel"]);
        Body.AddShower("KitRain", Keeper.Palette.Glow, Motes.Icon("Water")).ShowWhile(() => Busy.IsActive);
        var rainSong = Voices.Temple.Song("Rain on the desert. Transform!", TideTime + 1).With(Sfx.Splash("oasis"), gain: 0.5);
        // Replaying Busy restarts the wait, so turning again before the 3.6 seconds are up delays
        // the transformation. Transform hides Busy.
        var song = Works.AddSound("Aqua_Sound", rainSong).OnPlay(Busy.Replay, () => Busy.After(TideTime, () => Transform(Keeper)));
        var flood = AddFinisher("Aqua_Finisher", Voices.Temple, "Flash flood!", () => Keeper);
        void Turn() => (Fx.IsTransformed ? flood : song).Play();
        wheel.Pressable(Turn).Moves(Motions.Spin(TideTime, 3));

        Controls = Device.Panel.Add("AquaUI").Hidden();
        // Reverts first, so that Turn picks the song here even after a transformation.
        new Tray(Controls, "Oasis", "The oasis", columns: 1, rows: 1).Add(Keeper with { Label = "Call the rain" }, Fx.Revert, Turn)
            .Moves(Motions.Spin(TideTime, 3), wheel);
        Device.Hint("The rain is coming…", when: () => Busy.IsActive)
            .Hint("Turn the wheel again to loose the flood!", wheel, () => Fx.IsTransformed)
            .Hint("Turn the water wheel!", wheel);
    }

    public SceneObject Controls { get; }
}
