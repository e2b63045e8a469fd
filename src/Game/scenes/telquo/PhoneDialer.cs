namespace Beltworks.Scenes.Telquo;

/// <summary>A free keypad that plays the typed number back as a melody.</summary>
public sealed class PhoneDialer : Component
{
    public const double DigitGap = 0.8;
    const double EnterGap = 0.5;

    /// <summary>Which closing sound each last digit has, from 0 to 9.</summary>
    static readonly int[] EndOfDigit = [0, 0, 0, 1, 2, 1, 1, 3, 0, 4];

    readonly List<int> numberSequence = [];

    public required IReadOnlyList<SceneObject> numberAudioSources { get; init; }
    public required IReadOnlyList<SceneObject> endAudioSources { get; init; }
    public required SceneObject enterAudioSource { get; init; }

    /// <summary>The closing sounds of the special numbers, by their digits.</summary>
    public required IReadOnlyDictionary<string, SceneObject> comboEnd { get; init; }

    public IReadOnlyList<int> Digits => numberSequence;

    public void OnNumberButtonPressed(int number)
    {
        numberSequence.Add(number);
        Log.Info($"Number button pressed: {number}");
    }

    public void OnEnterButtonPressed()
    {
        // A copy, so that later presses cannot disturb the replay.
        Run(Replay([.. numberSequence]));
        Log.Info($"Enter button pressed. Sequence: {string.Concat(numberSequence)}");
    }

    static void PlaySound(SceneObject? audioSourceObject)
    {
        if (audioSourceObject?.Get<AudioSource>() is { Clip: not null } source) source.Play();
    }

    IEnumerable<Wait> Replay(int[] digits)
    {
        PlaySound(enterAudioSource);
        yield return Wait.Seconds(EnterGap);
        foreach (var digit in digits)
        {
            PlaySound(numberAudioSources[digit]);
            yield return Wait.Seconds(DigitGap);
        }

        numberSequence.Clear();
        Log.Info("Sequence reset.");
        PlaySound(DetermineEndSound(digits));
    }

    SceneObject? DetermineEndSound(int[] digits) =>
        comboEnd.GetValueOrDefault(string.Concat(digits)) ?? (digits is [.., >= 0 and <= 9 and var last] ? endAudioSources[EndOfDigit[last]] : null);
}
