namespace Beltworks.Kit;

/// <summary>Ties the looks of a stage to the state of its components, which know nothing of the stage.</summary>
public static class Wiring
{
    extension(SceneObject self)
    {
        /// <summary>Runs after every frame and press while this object is shown. It must not allocate.</summary>
        public SceneObject Always(Action rule) => self.Watched(watcher => watcher.Rules.Add(rule));

        /// <summary>Keeps the object shown exactly while a condition holds. Nothing else should show or hide it.</summary>
        public SceneObject ShowWhile(Func<bool> condition)
        {
            self.Parent!.Always(() => self.SetActive(condition()));
            return self.Hidden();
        }

        /// <summary>Runs whenever the object becomes active, by its own flag or a parent's.</summary>
        public SceneObject OnShown(params Action[] actions) => self.Watched(watcher => watcher.Shown.Add(actions));

        public SceneObject OnHidden(params Action[] actions) => self.Watched(watcher => watcher.Hidden.Add(actions));

        /// <summary>Hides the object again some seconds after each showing.</summary>
        public SceneObject Fleeting(double seconds) => self.OnShown(() => self.After(seconds, self.Hide));

        /// <summary>Runs something later, unless the object is hidden first or the returned run is stopped.</summary>
        public Sequence After(double seconds, Action action) => self.Run(Wait.Then(seconds, action));

        /// <summary>Starts a timed sequence of the stage's own, which ends when this object is hidden.</summary>
        public Sequence Run(IEnumerable<Wait> steps) => self.Watcher.Run(steps);

        Watcher Watcher => self.Get<Watcher>() ?? self.Attach(new Watcher());

        SceneObject Watched(Action<Watcher> setUp)
        {
            setUp(self.Watcher);
            return self;
        }
    }

    /// <summary>Runs whenever the sound is heard to start: the way to time an effect to a call.</summary>
    public static AudioSource OnPlay(this AudioSource source, params ReadOnlySpan<Action> actions)
    {
        source.Played.Add(actions);
        return source;
    }

    /// <summary>
    /// The first entry whose object is shown, whoever showed it: how a look reads which item a component holds, rather than what the
    /// stage's last tap put in. By index, since conditions ask it in every frame.
    /// </summary>
    public static bool TryFirstShown<T>(this IReadOnlyList<T> entries, Func<T, SceneObject> marker, out T found)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (!marker(entries[i]).IsActive) continue;
            found = entries[i];
            return true;
        }

        found = default!;
        return false;
    }

    sealed class Watcher : Component
    {
        public List<Action> Rules { get; } = [];

        public Signal Shown { get; } = new();

        public Signal Hidden { get; } = new();

        protected override void OnEnable() => Shown.Raise(World);

        protected override void OnDisable()
        {
            if (!Object.IsDestroyed) Hidden.Raise(World);
        }

        protected override void OnRefresh()
        {
            foreach (var rule in Rules) rule();
        }
    }
}
