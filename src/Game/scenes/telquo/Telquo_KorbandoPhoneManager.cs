/*
 * Collects key presses into a code, acts on it at Enter, and runs the phone as a gun. OnStart
 * wires the digit buttons and both sets of keys to the same handlers, so they share one sequence
 * and one state. Dial sorts the code into gun mode, refill, standby, vehicle or error, and the
 * trigger then spends the ammunition that Reload has given. The flip manager must be set before
 * the keys are used, since its Chosen hero picks the pips and the voice.
 */
namespace Beltworks.Scenes.Telquo;

/// <summary>The keys of one phone, apart from its digits.</summary>
public sealed record PhoneKeys(Button enterButton, Button callButton, Button endCallButton, Button triggerButton, Button hashButton, Button starButton);

/// <summary>The answers of which Dornel's phone has its own.</summary>
public sealed record PhoneVoice(Clip singleModeSound, Clip brustModeSound, Clip chargeSound, Clip exceedChargeSound, Clip errorSound);

/// <summary>The keypad of the belt's phone, and the phone gun.</summary>
public sealed class Telquo_KorbandoPhoneManager : Component
{
    public const int SingleShots = 12;
    const int Bursts = 4;
    /// <summary>
    /// Hash and star both enter this. It is joined into the code as text, so 1, 0, hash, 3 becomes
    /// 10-13 and cannot match a code made of digits.
    /// </summary>
    const int SpecialKey = -1;

    public required Animator Phone { get; init; }
    public required Animator Belt { get; init; }
    public required Animator openDisplay { get; init; }
    public required Animator closeDisplay { get; init; }
    public required IReadOnlyList<Button> numberButtons { get; init; }
    public required PhoneKeys Keys { get; init; }
    public required PhoneKeys Keys2 { get; init; }
    public required AudioSource audioSource { get; init; }
    public required AudioSource singleShotSound { get; init; }
    public required AudioSource brustShotSound { get; init; }
    public required AudioSource EntrySound { get; init; }
    public required PhoneVoice Voice { get; init; }
    public required PhoneVoice DornelVoice { get; init; }
    public required IReadOnlyDictionary<Hero, Clip> StandbySound { get; init; }
    public required Clip ringtoneSound { get; init; }
    public required Clip cancelSound { get; init; }
    public required IReadOnlyList<Clip> pipSounds { get; init; }
    public required IReadOnlyList<Clip> DornelPipSounds { get; init; }
    public required IReadOnlyList<Clip> TibraPipSounds { get; init; }

    /// <summary>By code.</summary>
    public required IReadOnlyDictionary<string, Clip> VehicleSounds { get; init; }

    /// <summary>Never played.</summary>
    public Clip? onSound { get; init; }

    /// <summary>Set after the two are made, since each refers to the other.</summary>
    public Telquo_PhoneFlipManager Phoneflipmanager { get; set; } = null!;

    public List<int> inputSequence { get; } = [];
    public int pipIndex { get; set; }
    public int ammoCount { get; set; }
    public bool isHenshin { get; set; }
    public bool isSet { get; set; }
    public bool isHolde { get; set; }
    public bool isSingleMode { get; set; }
    public bool isBrustMode { get; set; }

    public void OnNumberButtonClick(int number)
    {
        inputSequence.Add(number);
        PlayPipSound();
    }

    public void OnSpecialButtonClick() => OnNumberButtonClick(SpecialKey);

    public void PlayPipSound()
    {
        // With no hero chosen the key makes no sound, but its digit has already been recorded.
        if (Phoneflipmanager.Chosen is null) return;
        var pips = Phoneflipmanager.Dornel ? DornelPipSounds : Phoneflipmanager.Tibra ? TibraPipSounds : pipSounds;
        audioSource.PlayOneShot(pips[pipIndex]);
        // Each press takes the next pip and wraps at the end: with three pips the index goes 0, 1,
        // 2, 0.
        pipIndex = (pipIndex + 1) % pips.Count;
    }

    public void OnEnterButtonClick()
    {
        // Enter means the exceed charge only when transformed and set with the phone not held. A
        // gun mode code sets isHolde, and from then on Enter dials again.
        if (isHenshin && isSet && !isHolde) Answer(voice => voice.exceedChargeSound);
        else Dial(string.Concat(inputSequence));
        // Cleared on both paths, so the next code starts empty.
        inputSequence.Clear();
    }

    public void OnCallButtonClick()
    {
        audioSource.PlayOneShot(pipSounds[0]);
        audioSource.PlayOneShot(ringtoneSound);
    }

    /// <summary>Leaves the hold, the ammunition and a standby as they are.</summary>
    public void OnEndCallButtonClick()
    {
        Phoneflipmanager.ChangeBeltUI.Show();
        Phoneflipmanager.GameMenu.Hide();
        Phone.Play("Phone Remover");
        Belt.Play("Belt Set");
        openDisplay.Play("Phone Close 1");
        closeDisplay.Play("Phone Close 2");
        audioSource.PlayOneShot(pipSounds[0]);
        if (!isHenshin) return;

        // The gun modes are cleared while ammoCount stays, so the trigger gives only EntrySound
        // until a mode code is dialled again.
        isHenshin = isSet = isSingleMode = isBrustMode = false;
        inputSequence.Clear();
        audioSource.PlayOneShot(cancelSound);
        Phoneflipmanager.isFirstAnimation = true;
    }

    public void OnTriggerButtonClick()
    {
        // After 106, four presses fire a burst each and the fifth gives EntrySound; 279 then
        // brings back four.
        if (isHolde && ammoCount > 0 && (isSingleMode || isBrustMode))
        {
            ammoCount--;
            (isSingleMode ? singleShotSound : brustShotSound).Play();
        }
        else EntrySound.Play();
    }

    protected override void OnStart()
    {
        foreach (var key in numberButtons)
        {
            // A digit button needs a child with a Label, or First throws at the start. The text is
            // parsed at each press, so it must be a whole number then.
            var label = key.Object.Children.Select(child => child.Get<Label>()).OfType<Label>().First();
            key.OnClick(() => OnNumberButtonClick(int.Parse(label.Text)));
        }

        foreach (var keys in new[] { Keys, Keys2 })
        {
            keys.enterButton.OnClick(OnEnterButtonClick);
            keys.callButton.OnClick(OnCallButtonClick);
            keys.endCallButton.OnClick(OnEndCallButtonClick);
            keys.triggerButton.OnClick(OnTriggerButtonClick);
            keys.hashButton.OnClick(OnSpecialButtonClick);
            keys.starButton.OnClick(OnSpecialButtonClick);
        }
    }

    void Dial(string code)
    {
        if (code is DialCodes.SingleMode or DialCodes.BrustMode)
        {
            // The phone counts as held from here on, in the grip or not.
            (isSingleMode, isBrustMode, isHolde) = (code == DialCodes.SingleMode, code == DialCodes.BrustMode, true);
            // Comes after the flags are set, because Reload picks the amount by them.
            Reload();
            Answer(voice => isSingleMode ? voice.singleModeSound : voice.brustModeSound);
        }
        else if (code == DialCodes.Refill)
        {
            Reload();
            Answer(voice => voice.chargeSound);
        }
        else if (Phoneflipmanager.Chosen is { } hero && code == DialCodes.Standby[hero])
        {
            Phoneflipmanager.IsStandby = true;
            Phoneflipmanager.ChangeBeltUI.Hide();
            audioSource.PlayOneShot(StandbySound[hero]);
        }
        else if (VehicleSounds.TryGetValue(code, out var call)) audioSource.PlayOneShot(call);
        else if (!DialCodes.Standby.Values.Contains(code)) Answer(voice => voice.errorSound); // Another hero's code is silent.
    }

    /// <summary>
    /// With no mode chosen the count stays as it is, so a refill then adds no rounds.
    /// </summary>
    void Reload() => ammoCount = isSingleMode ? SingleShots : isBrustMode ? Bursts : ammoCount;

    void Answer(Func<PhoneVoice, Clip> line)
    {
        // Silent until a hero is chosen, though a mode code has taken effect by then.
        if (Phoneflipmanager.Chosen is not null) audioSource.PlayOneShot(line(Phoneflipmanager.Dornel ? DornelVoice : Voice));
    }
}
