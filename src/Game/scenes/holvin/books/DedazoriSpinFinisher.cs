/*
 * Hides the loop header, then plays the finisher voice paired with each spin object that is active
 * at that moment, so inactive spins stay silent.
 */
namespace Beltworks.Scenes.Holvin;

public sealed class DedazoriSpinFinisher : Component
{
    public required SceneObject Loop_Header { get; init; }

    /// <summary>"Spin_1" with "Finisher_1", to the fourth.</summary>
    public required IReadOnlyList<(SceneObject Spin, AudioSource Finisher)> Positions { get; init; }

    public void Finisher_Spin()
    {
        Loop_Header.Hide();
        foreach (var position in Positions.Where(position => position.Spin.IsActive)) position.Finisher.Play();
    }
}
