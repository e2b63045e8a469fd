/*
 * Turns the blade, the trigger and the finisher button into voices, loops and a set of flags.
 * SetWeapon flips the blade and passes to BladeOn or BladeOff, which pick a branch from IsSetJQV,
 * IsHenshin, IsWelfric and IsFinisher. A full cycle needs IsSetJQV: blade in then out transforms,
 * and blade in again arms the finisher that WelfricFinisherButton fires. Quick trigger clicks are
 * counted apart from this and play a lesser finisher that leaves the flags alone. Where a voice
 * has two forms, PlayInHand picks the one for the weapon in hand.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>A voice in its two forms: "WelfricLanceFinisher1" and "WelfricSwordFinisher1", for instance.</summary>
public sealed record LanceAndSword(AudioSource Lance, AudioSource Sword);

/// <summary>Welfric's lance and sword. Setting the blade readies a transformation or finisher, and taking it off performs it.</summary>
public sealed class WelfricManager : Component
{
    /// <summary>
    /// Clicks in the current series, with the seconds since its first click in timer. A later click
    /// does not restart the timer, so the whole series must fit within clickThreshold.
    /// </summary>
    int clickCount;
    double timer;

    public bool isSetBlade { get; private set; }
    public bool IsLanceTime { get; private set; }
    public bool IsSwordTime => !IsLanceTime;
    public bool IsSetJQV { get; set; }
    public bool IsSetForHenshin { get; set; }
    public bool IsHenshin { get; private set; }
    public bool IsWelfric { get; set; }
    public bool IsWonderRider { get; set; }
    /// <summary>
    /// Set when the finisher button is pressed with the blade in, and cleared once TrunzelFinisher
    /// has played. In between, it turns both BladeOff and the next press towards the Trunzel
    /// branches.
    /// </summary>
    public bool IsTrunzel { get; private set; }
    /// <summary>
    /// Armed only by BladeOn, with IsSetJQV and IsHenshin both true, and cleared by Fire.
    /// </summary>
    public bool IsFinisher { get; private set; }

    public required VodiraSwordDriverController vodiracontrol { get; init; }
    public required Animator SwipBlade { get; init; }
    public required Animator SetBalde { get; init; }
    public required Button HenshinButton { get; init; }
    public required SwordHenshinButtons Sword_Henshin_Buttons { get; init; }
    public required SceneObject SwipBalde_UI { get; init; }
    public required LanceAndSword FormTime { get; init; }
    public required AudioSource SetRemove { get; init; }
    public required AudioSource RemoveLoop { get; init; }
    public required AudioSource JQVSetStandbyLoop { get; init; }
    public required AudioSource Trunzel { get; init; }
    public required AudioSource TrunzelLoop { get; init; }
    public required AudioSource TrunzelStandbyLoop { get; init; }
    public required AudioSource Set { get; init; }
    public required AudioSource WelfricFinisherCalling { get; init; }
    public required LanceAndSword Finisher1 { get; init; }
    public required LanceAndSword Finisher2 { get; init; }
    public required LanceAndSword WonderRiderFinisher { get; init; }
    public required LanceAndSword TrunzelFinisher { get; init; }
    public required Button Triggerbutton { get; init; }
    public double clickThreshold { get; init; } = 2;
    public int requiredClicks { get; init; } = 3;

    public void SwipWeapon()
    {
        // The state is chosen from the form being left, so it must play before the flip. The sword
        // is in hand at the start, so the first swap plays "Welfric SwipBlade 1" and ends on the
        // lance.
        SwipBlade.Play(IsLanceTime ? "Welfric SwipBlade 2" : "Welfric SwipBlade 1");
        IsLanceTime = !IsLanceTime;
    }

    public void SetWeapon()
    {
        // Flipped first, since the rest of the method reads the new position.
        isSetBlade = !isSetBlade;
        if (isSetBlade) SetRemove.Play();
        SetBalde.Play(isSetBlade ? "Welfric SetBlade 1" : "Welfric SetBlade 2");
        SwipBalde_UI.SetActive(isSetBlade);
        if (isSetBlade) BladeOn();
        else BladeOff();
    }

    public void WelfricFinisherButton()
    {
        // Does nothing until a finisher is armed and one of the two forms is on.
        if (!IsFinisher || (!IsWelfric && !IsWonderRider)) return;
        // The order of the tests matters. With the blade out and no Trunzel begun, IsWelfric wins
        // over IsWonderRider; in the other cases IsWonderRider comes first.
        if (IsWelfric && !isSetBlade && !IsTrunzel)
        {
            RemoveLoop.Object.Hide();
            Fire(Finisher2);
        }
        else if (IsWonderRider)
        {
            Fire(WonderRiderFinisher);
        }
        else if (isSetBlade)
        {
            RemoveLoop.Object.Hide();
            Trunzel.Play();
            TrunzelLoop.Play();
            Log.Info("Trunzel");
            // IsFinisher stays true here, because the Trunzel takes two presses: this one with the
            // blade in, then one with the blade out that reaches the last branch and fires
            // TrunzelFinisher.
            IsTrunzel = true;
        }
        else
        {
            TrunzelStandbyLoop.Object.Hide();
            Fire(TrunzelFinisher);
            IsTrunzel = false;
        }
    }

    public void OnButtonClick()
    {
        // With the default of 3, the first two clicks only count, and the third calls Finisher and
        // begins a new series.
        if (++clickCount < requiredClicks) return;
        Finisher();
        ResetButton();
    }

    public void Finisher()
    {
        // Stays silent before the transformation and while a blade finisher is armed, though the
        // clicks are used up either way.
        if (IsHenshin && !IsFinisher) PlayInHand(Finisher1);
    }

    public void ResetButton() => (clickCount, timer) = (0, 0);

    public void WelfricHenshin() => IsWelfric = true;

    /// <summary>An armed finisher, the blade and the form in hand stay as they are.</summary>
    public void ResetHenshin() => IsWonderRider = IsSetJQV = IsSetForHenshin = IsHenshin = IsWelfric = false;

    protected override void OnStart() => Triggerbutton.OnClick(OnButtonClick);

    protected override void OnUpdate()
    {
        // Time is added only while a series is open. With the default 2 seconds, clicks at 0, 0.9
        // and 1.8 make a finisher, but of clicks at 0, 1.5 and 2.5 the last starts a new series.
        if (clickCount > 0 && (timer += World.DeltaTime) > clickThreshold) ResetButton();
    }

    static void StartLoop(AudioSource loop)
    {
        loop.Object.Show();
        loop.Play();
    }

    void BladeOn()
    {
        if (IsSetJQV && IsHenshin)
        {
            StartLoop(RemoveLoop);
            IsFinisher = true;
            Log.Info("Ready Finisher");
        }
        else if (IsSetJQV)
        {
            RemoveLoop.Object.Hide();
            StartLoop(JQVSetStandbyLoop);
            IsSetForHenshin = true;
        }
        else if (!IsHenshin)
        {
            // With IsHenshin true and IsSetJQV false no branch applies, so the blade goes in
            // without a loop or a change of flags.
            StartLoop(RemoveLoop);
        }
    }

    void BladeOff()
    {
        // Only the first button that Due yields counts. It is null when there is none, which lets
        // the ordinary branches run.
        var special = Sword_Henshin_Buttons.Due(vodiracontrol).FirstOrDefault();
        if (!IsSetJQV && !IsWelfric)
        {
            RemoveLoop.Object.Hide();
        }
        else if (IsSetForHenshin && !IsWelfric && !IsWonderRider)
        {
            // A special button that is due stops the ordinary transformation: HenshinButton is not
            // clicked and IsHenshin stays as it was.
            if (special is not null) return;
            HenshinButton.Click();
            Log.Info("WelfricHenshin 2");
            IsHenshin = true;
        }
        else if (special is not null)
        {
            special.Click();
        }
        else if (!IsFinisher)
        {
            // Reached with nothing armed and no special button due, so taking the blade off just
            // names the form in hand.
            PlayInHand(FormTime);
        }
        else if (IsHenshin && !IsTrunzel)
        {
            // The finisher is only called here. It stays armed until WelfricFinisherButton fires
            // it.
            WelfricFinisherCalling.Play();
        }
        else if (IsSwordTime || IsTrunzel)
        {
            TrunzelLoop.Object.Hide();
            StartLoop(TrunzelStandbyLoop);
            Set.Play();
        }
    }

    void Fire(LanceAndSword finisher)
    {
        PlayInHand(finisher);
        // Disarms, so further presses are ignored until BladeOn arms the finisher again.
        IsFinisher = false;
    }

    void PlayInHand(LanceAndSword voices) => (IsLanceTime ? voices.Lance : voices.Sword).Play();
}
