namespace Beltworks.Scenes.Holvin;

/// <summary>Moves the first slot's frame. The Quenmir book has states of its own.</summary>
public sealed class QuenmirNightPosition : Component
{
    public required SceneObject quenmir_Night { get; init; }
    public required Animator JQV_Position1 { get; init; }

    public void Set_Impact() => JQV_Position1.Play(quenmir_Night.IsActive ? "Quenmir Night Set On Vodira Driver" : "JQV 1 Set On Vodira Driver");

    public void Remove_Impact() =>
        JQV_Position1.Play(quenmir_Night.IsActive ? "Quenmir Night Remove Off Vodira Driver" : "JQV 1 Remove On Vodira Driver");
}

/// <summary>Lets one press count as presses of two other buttons.</summary>
public sealed class TriggerButtonEvent : Component
{
    public required Button button2 { get; init; }
    public required Button button3 { get; init; }

    public void TriggerOtherButtonEvents()
    {
        button2.Click();
        button3.Click();
    }
}

/// <summary>Gives Drovane his sword back once the book that it read is set.</summary>
public sealed class JQVSetManager : Component
{
    public required ChangeCharacter changecharacter { get; init; }
    public required DrovaneScaner drovanescaner { get; init; }
    public required IReadOnlyList<Button> SetJQV { get; init; }

    public void SetDifferentCharacter()
    {
        if (!changecharacter.Drovane) return;
        drovanescaner.DrovaneSword_Button.Enabled = true;
        Log.Info("DrovaneSword Button is True");
    }

    protected override void OnStart()
    {
        foreach (var button in SetJQV) button.OnClick(SetDifferentCharacter);
    }
}
