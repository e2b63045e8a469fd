/*
 * Shows a shield that has no controller of its own: Join borrows the one from the sword's page,
 * along with its workings, and hangs the eye and the horn on it. Join therefore needs a finished
 * KingPage.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>The first king's shield, which runs on the workings of the king's sword.</summary>
internal sealed class ZeroPage(Stage stage)
    : Page(stage, "KingLumbaskZero", "Zero Shield", "zero", Palette.Navy.And(Palette.Gold), Instrument.Organ, Groove.March)
{
    public void Join(KingPage sword)
    {
        Objects.Add(sword.Workings);
        var king = sword.Controller;
        var pilot = Robots.Make("Fezzano", Antenna.Crown, Card.Palette, "Shield");
        AddPilotCard(pilot);
        var banners = Part("ZeroBanners", "banners");
        Part("ZeroShield", "shield");

        var eye = Part("ZeroEye", "eye");
        // The light is put out first so that waking the king can show it anew, which triggers the
        // handler below.
        eye.Pressable(king.Lights[1].Hide, king.Fezzano_First, Fx.Revert).Moves(Motions.Push).Moves(Motions.Swell, banners);
        // The light belongs to the sword's controller and can also come on for the sword's page,
        // hence the check that this device is the one shown.
        king.Lights[1].OnShown(() =>
        {
            if (Device.IsShown) Fx.Transform(pilot);
        });

        var horn = Part("ZeroHorn", "horn");
        horn.Pressable(king.Welbrusk_Mellots, () => Body.After(KingLumbaskController.CallDelay, () => Fx.Finisher(pilot)))
            .Moves(Motions.Nudge(0, -16)).Sounds(Sfx.Click("horn"));

        Device.Hint("Press the war horn to send the shield charging!", horn, () => Fx.IsTransformed).Hint("Press the eye to wake the first king.", eye);
    }
}
