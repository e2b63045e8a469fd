/*
 * Resets the builder in one synchronous pass of hiding and showing scene objects. It reads no
 * state first, so the same switches are made whatever mode or weapon was on.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Vorins;

/// <summary>Puts the builder back to empty, in its first mode, and silences its sound groups.</summary>
public sealed class Vorin_RemoveBuckleSet : Component
{
    public required SceneObject Data_Library { get; init; }
    public required SceneObject Fight_Library { get; init; }
    public required SceneObject Active_Sound_Library { get; init; }
    public required SceneObject Side_Fight_Buckle { get; init; }
    public required SceneObject PoweredBuilder_Systems { get; init; }
    public required SceneObject PoweredBuilder_Fight { get; init; }
    public required SceneObject PoweredBuilder_First_Buckle { get; init; }
    public required SceneObject PoweredBuilder_First { get; init; }
    public required SceneObject PoweredBuilder_Hybrid { get; init; }
    public required SceneObject PoweredBuilder_All_Might { get; init; }
    public required SceneObject PoweredBuilder_Strike { get; init; }
    public required SceneObject PoweredBuilder_Buckle { get; init; }

    /// <summary>The markers of the seven weapons.</summary>
    public required IReadOnlyList<SceneObject> PoweredBuilder_Gigant { get; init; }

    public void SetRemover()
    {
        HideAll(Data_Library, Fight_Library, Active_Sound_Library, Side_Fight_Buckle, PoweredBuilder_Systems, PoweredBuilder_Fight);
        PoweredBuilder_First_Buckle.Show();
        // Showing the first mode does not switch the others off by itself here, so each is hidden
        // by name. A mode left out would stay on beside it and still get its calls.
        HideAll(PoweredBuilder_First, PoweredBuilder_Hybrid, PoweredBuilder_All_Might, PoweredBuilder_Strike);
        PoweredBuilder_Buckle.Show();
        // Hides just the markers listed, so a weapon missing from the list would keep its marker
        // through the reset.
        PoweredBuilder_Gigant.Hide();
    }
}
