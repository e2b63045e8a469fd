namespace Beltworks.Engine;

/// <summary>Makes clips heard. Called from the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns a handle for it, which is never 0 and never reused.</summary>
    int Play(Clip clip, float volume, float pitch, bool loop);

    /// <summary>Changes a playing voice; does nothing for one that has ended.</summary>
    void Adjust(int voice, float volume, float pitch);

    /// <summary>Ends a voice; does nothing for one that has ended.</summary>
    void Stop(int voice);
}
