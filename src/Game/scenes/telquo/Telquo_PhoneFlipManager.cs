/*
 * Drives the phone from a single button: OnButtonClick sends each press through Open or Close,
 * then hands the same press to Insert. Insert acts only while IsStandby or IsStap1 is on, and
 * nothing here turns IsStandby on, so a caller must do that to start the walk into the belt. From
 * there the delayed calls flip the flags between presses, until Transform plays the finish, clears
 * them and sets isHenshin on korbandoPhoneManager. Open and Close read isHenshin back to choose
 * Dornel's belt animations, and Open also to choose its sound.
 */
namespace Beltworks.Scenes.Telquo;

public enum Hero { Telquo, Dornel, Hulvet, Tibra }

/// <summary>Opens and closes the phone, and after a standby code walks it into the belt in three presses.</summary>
public sealed class Telquo_PhoneFlipManager : Component
{
    /// <summary>
    /// Wait before a step's flag flips. A press that comes sooner still finds IsStandby on and only
    /// replays the first step, so hurried tapping cannot reach Transform.
    /// </summary>
    const double StepDelay = 0.1;

    public required Telquo_KorbandoPhoneManager korbandoPhoneManager { get; init; }
    public required Animator openDisplay { get; init; }
    public required Animator closeDisplay { get; init; }
    public required Animator LED { get; init; }
    public required Animator DornelLED { get; init; }
    public required Animator Phone { get; init; }
    public required Animator Belt { get; init; }
    public required string open1 { get; init; }
    public required string open2 { get; init; }
    public required string close1 { get; init; }
    public required string close2 { get; init; }
    public required string DornelOpen_Anim { get; init; }
    public required string DornelClose_Anim { get; init; }
    public required string DornelOpenOnBelt_Anim { get; init; }
    public required string DornelCloseOnBelt_Anim { get; init; }
    public required AudioSource sound1 { get; init; }
    public required AudioSource sound2 { get; init; }
    public required IReadOnlyDictionary<Hero, AudioSource> Complete { get; init; }
    public required SceneObject ChangeBeltUI { get; init; }
    public required SceneObject GameMenu { get; init; }

    /// <summary>True while the phone counts as closed.</summary>
    public bool isFirstAnimation { get; set; } = true;
    public bool IsStandby { get; set; }
    public bool IsStap1 { get; set; }
    public bool IsStap2 { get; set; }
    public Hero? Chosen { get; set; }

    public bool Telquo => Chosen == Hero.Telquo;
    public bool Dornel => Chosen == Hero.Dornel;
    public bool Hulvet => Chosen == Hero.Hulvet;
    public bool Tibra => Chosen == Hero.Tibra;

    /// <summary>Three heroes share the hinged phone; Dornel's cover slides.</summary>
    public bool HasHingedPhone => Telquo || Hulvet || Tibra;

    /// <summary>
    /// IsStandby covers the first two presses. IsStap1 is needed for the wait before the third,
    /// when Step2Call has already cleared IsStandby; without it Close would treat that press as an
    /// ordinary closing.
    /// </summary>
    public bool IsInserting => IsStandby || IsStap1;

    public void OnButtonClick()
    {
        if (isFirstAnimation) Open();
        else Close();
        Insert();
    }

    public void PlayOpenAnimation()
    {
        openDisplay.Play(open2);
        closeDisplay.Play(open1);
    }

    public void PlayCloseAnimation()
    {
        openDisplay.Play(close1);
        closeDisplay.Play(close2);
    }

    public void DornelOpen() => closeDisplay.Play(DornelOpen_Anim);

    public void DornelClose() => closeDisplay.Play(DornelClose_Anim);

    public void DornelOpenOnBelt() => closeDisplay.Play(DornelOpenOnBelt_Anim);

    public void DornelCloseOnBelt() => closeDisplay.Play(DornelCloseOnBelt_Anim);

    void Step1Call() => IsStap1 = true;

    /// <summary>
    /// Insert has already set IsStap2; dropping IsStandby is what lets the next press skip the
    /// first step and reach Transform.
    /// </summary>
    void Step2Call() => (IsStap2, IsStandby) = (true, false);

    void Open()
    {
        ChangeBeltUI.Hide();
        if (HasHingedPhone) PlayOpenAnimation();
        isFirstAnimation = false;
        if (IsInserting) return;

        if (Dornel && korbandoPhoneManager.isHenshin) DornelOpenOnBelt();
        else if (Dornel) DornelOpen();
        (korbandoPhoneManager.isHenshin ? sound2 : sound1).Play();
    }

    void Close()
    {
        ChangeBeltUI.Show();
        if (IsInserting) return;

        if (HasHingedPhone) PlayCloseAnimation();
        else if (Dornel && korbandoPhoneManager.isHenshin) DornelCloseOnBelt();
        else if (Dornel) DornelClose();
        // Skipped during insertion, so the flag stays false there and the following presses keep
        // coming through Close until Transform sets it.
        isFirstAnimation = true;
        sound2.Play();
    }

    void Insert()
    {
        // The second press runs the first step again.
        if (IsStandby)
        {
            PlayCloseAnimation();
            sound2.Play();
            Phone.Play("Phone Step 1");
            Invoke(Step1Call, StepDelay);
            if (Dornel) Belt.Play("Dornel Belt Set");
        }

        // The first press stops here, because Step1Call has only been scheduled. The second gets
        // past and starts step two, and the third finds IsStandby off and transforms.
        if (!IsStap1) return;
        if (IsStandby && !IsStap2)
        {
            sound2.Play();
            IsStap2 = true;
            Phone.Play("Phone Step 2");
            Invoke(Step2Call, StepDelay);
        }

        if (IsStap2 && !IsStandby) Transform();
    }

    void Transform()
    {
        isFirstAnimation = true;
        SceneObjects.ShowAll(ChangeBeltUI, GameMenu);
        sound2.Play();
        // With no hero chosen the animations and the Complete sound are skipped, but the state
        // below still changes. Complete needs an entry for each hero that can be chosen, or the
        // lookup throws.
        if (Chosen is { } hero)
        {
            Belt.Play(Dornel ? "Dornel Belt Move Complete" : "Belt Move Complete");
            Complete[hero].Play();
            LED.Play("Light 1");
            if (Dornel) DornelLED.Play("Light 1");
        }

        korbandoPhoneManager.audioSource.Stop();
        korbandoPhoneManager.isHenshin = korbandoPhoneManager.isSet = true;
        IsStandby = IsStap1 = IsStap2 = false;
    }
}
