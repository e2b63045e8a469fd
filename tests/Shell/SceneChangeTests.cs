using Beltworks.Scenes;
using Beltworks.Shell;

namespace Beltworks.Tests;

/// <summary>A tap that opens a scene must not carry on into it.</summary>
public sealed class SceneChangeTests
{
    [Fact]
    public void NoControlThatEndsTheGameLiesUnderAControlOfAnotherScene()
    {
        var endings = EndingsOfTheMenu();
        Assert.NotEmpty(endings);

        var others = AllSeries.List.Select(series => series.Key).Concat(BuiltInScenes.All.Select(scene => scene.Name)).Where(name => name != BuiltInScenes.Menu);
        var faults = others.SelectMany(name =>
        {
            using var game = Rehearsal.OpenBaked(name);
            var atOpen = AreasOf(game);
            return atOpen.Concat(AreasOf(game.Wait(1)))
                .SelectMany(control => endings.Where(ending => ending.Area.Overlaps(control.Area)), (control, ending) => $"{ending.Path} lies under {name}'s {control.Path}");
        });

        Assert.Empty(faults.Distinct());
    }

    /// <summary>Each control of the menu is pressed in a fresh one, and kept when the game then ends.</summary>
    static List<(string Path, Rect Area)> EndingsOfTheMenu()
    {
        static Rehearsal OpenMenu() => Rehearsal.OpenBaked(BuiltInScenes.Menu).Wait(1).Tap("CloseNews");

        using var menu = OpenMenu();
        return [.. AreasOf(menu).Where(control =>
        {
            using var game = OpenMenu();
            return game.Tap(control.Path).Wait(1).World.IsQuitRequested;
        })];
    }

    static List<(string Path, Rect Area)> AreasOf(Rehearsal game) =>
        [.. game.Controls.Select(control => (control.Path, control.HitBounds!.Value))];
}
