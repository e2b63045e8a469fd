namespace Beltworks.Tests;

/// <summary>Base of the tests that put a few objects into an empty, running scene.</summary>
public abstract class EmptyScene : IDisposable
{
    protected Rehearsal Game { get; } = Rehearsal.Open(_ => { });

    protected SceneObject Root => Game.Root;

    protected World World => Game.World;

    public void Dispose() => Game.Dispose();

    /// <summary>The log lines that an action brings about within some seconds, each with its time.</summary>
    protected string Logged(Action action, double seconds = 0) => Game.Timeline(_ => action(), seconds, "log");

    protected Action Saying(string words) => () => World.Log.Info(words);

    /// <summary>A button of 100 by 100 about the point (200, 200).</summary>
    protected Button AddButton(string name = "Button")
    {
        var face = Root.Add(name, 200, 200);
        face.HitArea = Rect.Centered(100, 100);
        return face.Attach(new Button());
    }

    protected SceneObject[] AddObjects(string letters) => [.. letters.Select(letter => Root.Add($"{letter}"))];

    protected static string Shown(IEnumerable<SceneObject> objects) => string.Concat(objects.Where(each => each.IsActive).Select(each => each.Name));
}
