namespace Beltworks.Tests;

/// <summary>Plays a scene as a toddler would: any control, at any moment.</summary>
public sealed class Monkey(Rehearsal game, int seed = 1)
{
    static readonly string[] WaysOut = ["MenuButton", "HideAdsButton"];

    readonly Random random = new(seed);

    /// <summary>Whether it also watches ads.</summary>
    public bool WatchesAds { get; init; }

    /// <summary>Presses one control and waits a little, or now and then a good while.</summary>
    public void Press()
    {
        var offered = game.Controls.Where(control => !WaysOut.Contains(control.Name) || (WatchesAds && control.Name != "MenuButton")).ToList();
        if (offered.Count > 0) Work(Choose(offered));
        game.Wait(random.Next(100) switch { < 2 => 6, < 14 => 1, < 55 => 0.1, _ => 0 });
    }

    // A tray's dozen tiles and the top bar would otherwise take most presses from the device.
    SceneObject Choose(List<SceneObject> offered)
    {
        var tickets = offered.GroupBy(WeightOf).SelectMany(kind => Enumerable.Repeat(kind.ToList(), kind.Key)).ToList();
        var drawn = tickets[random.Next(tickets.Count)];
        return drawn[random.Next(drawn.Count)];
    }

    static int WeightOf(SceneObject control) =>
        control.Path.StartsWith("TopBar", StringComparison.Ordinal) ? 1 : control.Name.StartsWith("Pick_", StringComparison.Ordinal) ? 12 : 32;

    void Work(SceneObject control)
    {
        if (control.Get<Slider>() is { } slider) game.Slide(slider, float.Lerp(slider.Min, slider.Max, random.Next(3) / 2f));
        else game.Hold(control, random.Next(12) == 0 ? 0.8 : 0);
    }
}
