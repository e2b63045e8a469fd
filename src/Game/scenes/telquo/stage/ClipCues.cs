namespace Beltworks.Scenes.Telquo;

/// <summary>Times effects to one-shots, which share a source and can only be told apart by their clips.</summary>
internal sealed class ClipCues : Component
{
    readonly Dictionary<Clip, Action> effects = new(ReferenceEqualityComparer.Instance);

    public Clip On(Clip clip, Action effect)
    {
        effects.Add(clip, effect);
        return clip;
    }

    protected override void OnCreate() => World.SoundStarted += Hear;

    protected override void OnDestroy() => World.SoundStarted -= Hear;

    void Hear(AudioSource source, Clip clip) => effects.GetValueOrDefault(clip)?.Invoke();
}
