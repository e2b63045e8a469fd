namespace Beltworks.Shell;

/// <summary>Scales its own object to a slider's value.</summary>
public sealed class ScaleSliderBar : Component
{
    float ScaleSliderNumer;

    public required Slider ScaleSlider { get; init; }

    protected override void OnUpdate()
    {
        ScaleSliderNumer = ScaleSlider.Value;
        Object.Scale = new(ScaleSliderNumer);
    }
}
