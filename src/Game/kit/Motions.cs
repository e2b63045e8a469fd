namespace Beltworks.Kit;

/// <summary>Motions that many parts share.</summary>
public static class Motions
{
    /// <summary>Grows into place. It starts large enough to be pressed at once.</summary>
    public static readonly Motion Pop = Motion.From(scale: 0.8f, opacity: 0).ThenRest(0.3, Ease.Back);

    public static readonly Motion FadeIn = Motion.From(opacity: 0).ThenRest(0.25);
    public static readonly Motion Push = Motion.To(0.05, scale: 0.86f).ThenRest(0.3, Ease.Back);
    public static readonly Motion Swell = Motion.To(0.08, scale: 1.14f).ThenRest(0.45, Ease.Spring);
    public static readonly Motion Shake = Motion.To(0.04, x: -13, y: 6, rotation: -1).Then(0.06, x: 11, y: -7, rotation: 1).ThenRest(0.5, Ease.Spring);

    /// <summary>Lights up and dies away; invisible before and after.</summary>
    public static readonly Motion Flare = Motion.From(opacity: 0).Then(0.06, opacity: 1).Then(0.6, Ease.In, opacity: 0);

    /// <summary>Swings about the pivot and springs back, as a lever or trigger.</summary>
    public static Motion Pull(float degrees) => Motion.To(0.09, rotation: degrees).Hold(0.08).ThenRest(0.35, Ease.Back);

    /// <summary>Slides and springs back, as a plunger or a recoil.</summary>
    public static Motion Nudge(float x, float y) => Motion.To(0.07, x: x, y: y).Hold(0.05).ThenRest(0.3, Ease.Back);

    /// <summary>Comes in from an offset and snaps home.</summary>
    public static Motion SlideIn(float x, float y) => Motion.From(x: x, y: y, opacity: 0).ThenRest(0.32, Ease.Back);

    public static Motion Spin(double seconds, int turns = 1) => Motion.From().Then(seconds, rotation: 360 * turns).ThenRest(0);

    /// <summary>Turns for ever.</summary>
    public static Motion Turning(double secondsPerTurn) => Motion.From().Then(secondsPerTurn, Ease.Linear, rotation: 360).Loop();

    public static Motion Floating(float height = 6, double period = 3) => Motion.From().Then(period / 2, Ease.InOut, y: -height).ThenRest(period / 2, Ease.InOut).Loop();

    public static Motion Pulsing(double period = 1.2, float dimmest = 0.45f) => Motion.From().Then(period / 2, Ease.InOut, opacity: dimmest).ThenRest(period / 2, Ease.InOut).Loop();
}
