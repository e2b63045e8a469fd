namespace Beltworks.Shell;

/// <summary>Raises another button's click, whether or not the player could press that button.</summary>
public class ButtonOnclick : Component
{
    public Button? targetButton { get; init; }

    public void TriggerButtonOnClick() => targetButton?.Click();
}
