namespace Beltworks.Scenes.Xelt;

/// <summary>A device with its own corner backstage, for its components, markers and sounds.</summary>
abstract class Toy
{
    protected Toy(Stage stage, string name)
    {
        Fx = stage.Fx;
        Device = stage.AddDevice(name);
        Works = stage.Backstage.Add($"{name}_Works");
        Busy = stage.Backstage.AddMarker($"Kit{name}Busy");
        Body.AddPart("Shadow", Skins.Shadow);
        Body.OnHidden(Interrupt);
    }

    public Device Device { get; }
    public SceneObject Body => Device.Body;

    protected Spectacle Fx { get; }
    protected SceneObject Works { get; }

    protected List<Slot> Slots { get; } = [];
    protected bool IsEmpty => Slots.TrueForAll(slot => slot.IsEmpty);
    protected bool IsFull => Slots.TrueForAll(slot => !slot.IsEmpty);

    /// <summary>Shown from a press until what it started is over.</summary>
    protected SceneObject Busy { get; }

    /// <summary>Ends the runs and sounds under way, which would otherwise speak for medals or a device that have gone.</summary>
    protected void Interrupt()
    {
        Works.Replay();
        Busy.Hide();
        Fx.Revert();
    }

    protected Dictionary<T, SceneObject> AddMarkers<T>(IEnumerable<T> kinds, string suffix) where T : notnull =>
        kinds.ToDictionary(kind => kind, kind => Works.AddMarker($"{kind}{suffix}"));

    protected Dictionary<Medal, AudioSource> AddVoices(IEnumerable<Medal> kinds, Func<Medal, string> name, Action<Medal> heard) =>
        kinds.Select(kind => kind.Voice).Distinct()
            .ToDictionary(kind => kind, kind => Works.AddSound(name(kind), Voices.Of(kind)).OnPlay(() => heard(kind)));

    protected AudioSource AddFinisher(string name, Sounds voice, string words, Func<Item> striker) =>
        Works.AddSound(name, voice.Finisher(words)).OnPlay(() => Fx.Finisher(striker()));

    protected void Transform(Item form)
    {
        Busy.Hide();
        Fx.Transform(form);
    }

    /// <summary>Adds a tray of medals, with a group of pages for each position.</summary>
    protected Tray AddMedalTray(SceneObject parent, string name, IEnumerable<Medal> kinds, Action<Medal> pick)
    {
        var tray = new Tray(parent, name, "Medals");
        foreach (var group in MedalLooks.TrayOrder.Intersect(kinds).GroupBy(kind => kind.Position))
        {
            tray.Group($"{group.Key} medals").Add(group.Select(kind => MedalLooks.Items[kind]), item => pick(Enum.Parse<Medal>(item.Name)), Holds);
        }

        return tray;
    }

    bool Holds(Item item)
    {
        foreach (var slot in Slots)
        {
            if (ReferenceEquals(slot.Item, item)) return true;
        }

        return false;
    }
}
