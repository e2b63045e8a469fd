namespace Beltworks.Scenes.Holvin;

/// <summary>The sounds of one stage of the charge. The calling and the loop each have an object of their own.</summary>
public sealed record ChargeStage(AudioSource Calling, AudioSource Loop, AudioSource Finisher, AudioSource WonderFinisher);

/// <summary>Quistra's rapier, whose finisher is charged by two short presses and a long one.</summary>
public sealed class QuistraManager : Component
{
    const double CallingWait = 1, LoopWait = 2;

    /// <summary>"IsFinisher1" to "IsFinisher3". A second transformation can leave several raised.</summary>
    readonly bool[] reached = new bool[3];

    public bool IsSetForHenshin { get; set; }
    public bool IsQuistra { get; set; }

    /// <summary>No reset lowers it.</summary>
    public bool IsWonderRider { get; set; }

    /// <summary>The first stage can be raised.</summary>
    public bool IsFinisher { get; set; }

    /// <summary>The stage that the trigger would fire, 1 to 3; 0 for none.</summary>
    public int Stage => reached.AsSpan().IndexOf(true) + 1;

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required Button HenshinButton { get; init; }
    public required Button FinisherButton { get; init; }
    public required Button Primitive_Sword_Henshin_Button { get; init; }
    public required AudioSource QuistraButton { get; init; }
    public required IReadOnlyList<ChargeStage> Stages { get; init; }

    bool IsTransformed => IsQuistra || IsWonderRider;

    public void Henshin()
    {
        if (IsSetForHenshin)
        {
            Transform();
        }
        else if (IsTransformed && Stage > 0)
        {
            (IsQuistra ? Stages[Stage - 1].Finisher : Stages[Stage - 1].WonderFinisher).Play();
            ResetFinisherBool();
        }
    }

    public void QuistraFinisherButton()
    {
        QuistraButton.Play();
        if (IsTransformed && (IsFinisher || reached[0])) Raise(IsFinisher ? 0 : 1);
    }

    public void QuistraFinisherButtonLongPress()
    {
        QuistraButton.Play();
        if (IsTransformed && reached[1]) Raise(2);
    }

    public void ResetFinisherBool()
    {
        IsFinisher = true;
        Array.Clear(reached);
        Stages.Select(stage => stage.Loop.Object).Concat(Stages.Select(stage => stage.Calling.Object)).Hide();
    }

    public void ResetHenshin()
    {
        IsSetForHenshin = IsQuistra = false;
        ResetFinisherBool();
    }

    void Transform()
    {
        if (vodiracontrol.Has(BeltStatus.Primitive_Status))
        {
            Primitive_Sword_Henshin_Button.Click();
            IsFinisher = true;
        }
        else if (!vodiracontrol.Has(VodiraSwordDriverController.Sealed))
        {
            HenshinButton.Click();
            Log.Info("Quistra Henshin");
            IsFinisher = FinisherButton.Enabled = true;
        }
    }

    void Raise(int index)
    {
        if (index == 0)
        {
            IsFinisher = false;
        }
        else
        {
            // Hidden, what is still pending of the stage before stays silent.
            SceneObjects.HideAll(Stages[index - 1].Loop.Object, Stages[index - 1].Calling.Object);
            reached[index - 1] = false;
        }

        var stage = Stages[index];
        SceneObjects.ShowAll(stage.Loop.Object, stage.Calling.Object);
        reached[index] = true;
        Run(stage.Calling.After(CallingWait).Concat(stage.Loop.After(LoopWait)));
    }
}
