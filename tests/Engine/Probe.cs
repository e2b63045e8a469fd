namespace Beltworks.Tests;

/// <summary>A component that notes its lifecycle, and does what a test hands it.</summary>
sealed class Probe : Component
{
    public Action? Enabling { get; set; }

    public Action? Disabling { get; set; }

    public List<string> Steps { get; } = [];

    /// <summary>Logs "a" at once, and after each wait the next letter.</summary>
    public IEnumerable<Wait> Letters(params double[] waits)
    {
        var letter = 'a';
        Log.Info($"{letter++}");
        foreach (var seconds in waits)
        {
            yield return Wait.Seconds(seconds);
            Log.Info($"{letter++}");
        }
    }

    protected override void OnCreate() => Steps.Add("create");

    protected override void OnStart() => Steps.Add("start");

    protected override void OnDestroy() => Steps.Add("destroy");

    protected override void OnEnable()
    {
        Steps.Add("enable");
        Enabling?.Invoke();
    }

    protected override void OnDisable()
    {
        Steps.Add("disable");
        Disabling?.Invoke();
    }
}
