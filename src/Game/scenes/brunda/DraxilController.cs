namespace Beltworks.Scenes.Brunda;

/// <summary>The key device: announces every key and dock stage that is shown.</summary>
public sealed class DraxilController : Component
{
    /// <summary><c>Change_Key</c>, <c>Mellot_Key</c> and <c>Slerbon_Key</c>, with their finishers.</summary>
    public required IReadOnlyList<(SceneObject Marker, AudioSource Sound)> Keys { get; init; }

    /// <summary><c>Dock_in</c>, <c>More_Dock_in</c> and <c>Mad_Down</c>, with their announcements.</summary>
    public required IReadOnlyList<(SceneObject Marker, AudioSource Sound)> Docks { get; init; }

    public void Finisher_Mode_Impact() => Announce(Keys);

    public void Slerbon_Impact() => Announce(Docks);

    static void Announce(IEnumerable<(SceneObject Marker, AudioSource Sound)> rows)
    {
        foreach (var (marker, sound) in rows)
        {
            if (marker.IsActive) sound.Play();
        }
    }
}
