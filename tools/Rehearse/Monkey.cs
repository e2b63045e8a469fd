using Beltworks.Kit;

namespace Beltworks.Rehearse;

/// <summary>Plays a scene as a toddler would: often the thing that glows, and otherwise any control at any moment.</summary>
public sealed class Monkey(Rehearsal game, int seed = 1)
{
    readonly Random random = new(seed);

    /// <summary>The share of presses that follow the hint. Without them it would seldom reach a device's later steps.</summary>
    public double Obedience { get; init; } = 0.4;

    public bool WatchesAds { get; init; }

    /// <summary>Works one control and waits a little, or now and then a good while.</summary>
    public void Press()
    {
        Touch();
        game.Wait(random.Next(100) switch { < 2 => 6, < 14 => 1, < 55 => 0.1, _ => 0 });
    }

    /// <summary>Works one control, and says which. When it means to follow the hint and nothing glows, it lets things be.</summary>
    public SceneObject? Touch()
    {
        var offered = game.Controls.Where(control => control.Name != "MenuButton" && (WatchesAds || control.Name != "HideAdsButton")).ToList();

        // Starting over at every chance would keep it from the later steps.
        if (random.Next(10) > 0) offered.RemoveAll(control => control.Name == "StartOverButton");
        if (random.NextDouble() < Obedience) offered = Hinted(offered);
        if (offered.Count == 0) return null;

        var control = Choose(offered);
        if (control.Get<Slider>() is { } slider) game.Slide(slider, float.Lerp(slider.Min, slider.Max, random.Next(3) / 2f));
        else game.Hold(control, random.Next(12) == 0 ? 0.8 : 0);
        return control;
    }

    // A tray's dozen tiles, the tabs and the top bar would otherwise take most presses from the device.
    static int WeightOf(SceneObject control) => control switch
    {
        _ when control.Path.StartsWith("TopBar", StringComparison.Ordinal) => 1,
        { Parent.Name: "KitTabs" } => 3,
        _ when control.Name.StartsWith("Pick_", StringComparison.Ordinal) => 12,
        _ => 32,
    };

    List<SceneObject> Hinted(List<SceneObject> offered)
    {
        var picked = offered.FindAll(control => control.Path.StartsWith("Overlay", StringComparison.Ordinal));
        if (picked.Count > 0) return picked;
        var target = game.World.Find<Guide>()?.Target;
        return target is null ? [] : offered.Contains(target) ? [target] : [.. offered.Intersect(target.Subtree())];
    }

    SceneObject Choose(List<SceneObject> offered)
    {
        var tickets = offered.GroupBy(WeightOf).SelectMany(kind => Enumerable.Repeat(kind.ToList(), kind.Key)).ToList();
        var drawn = tickets[random.Next(tickets.Count)];
        return drawn[random.Next(drawn.Count)];
    }
}
