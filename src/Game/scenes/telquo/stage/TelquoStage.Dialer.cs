/*
 * Builds the dialer page and wires it to a PhoneDialer, which receives the key presses and is
 * given a sound object for each answer. Effects hang on those sounds rather than on the buttons,
 * so sparks, explosions and transformations happen when a sound plays. The readout and the hints
 * watch the dialer's own Digits list, and the tray of secret numbers only changes which code the
 * hints lead to. Keys and Enter are locked from an Enter press until Digits is empty again.
 */
namespace Beltworks.Scenes.Telquo;

// The keypad that sings numbers back.
public sealed partial class TelquoStage
{
    /// <summary>
    /// Codes are strings so that a leading zero counts, as in 07. Each must be unique, since it is
    /// the key of two dictionaries here and a repeat would throw.
    /// </summary>
    static readonly (string Code, string Label, string Icon, Palette Palette, string Words)[] SecretNumbers =
    [
        ("106", "Robot", "Robot", Palette.Sky, "Robot speaking. Beep boop!"),
        ("107", "Ghost", "Ghost", Palette.White, "Nobody here. Boo!"),
        ("125", "Pizza", "Pizza", Palette.Orange, "Your pizza is on the roof!"),
        ("1205", "Moon base", "Rocket", Palette.Violet, "Moon base here. Lift off!"),
        ("29", "Cat", "Cat", Palette.Yellow, "The cat is asleep. Call later!"),
        ("87", "Duck", "Duck", Palette.Lime, "Secret duck. Quack quack!"),
        ("1006", "Alien", "Alien", Palette.Green, "Hello, Earth!"),
        ("07", "Party", "CakeVariant", Palette.Pink, "Surprise! It is a party!"),
    ];

    Device AddDialer()
    {
        // The position is the digit, and the length sets how many keys are made. The five end
        // sounds take every second color, from 0 to 8, so the list must not get shorter than nine.
        Palette[] colors =
        [
            Palette.Red, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Green,
            Palette.Teal, Palette.Sky, Palette.Blue, Palette.Violet, Palette.Magenta,
        ];
        var art = new ArtSheet("telquo/dialer").In(Palette.Teal);
        var page = AddPage("Dialer");
        page.Body.AddPart("Case", art["case"]);
        var speaker = page.Body.AddPart("Speaker", art["speaker"]);
        var enter = page.Body.AddPart("DialerEnter", art["play"]).Pressable().Moves(Motions.Push);
        var keys = colors.Select((color, digit) =>
        {
            // Puts 0 last, in two rows of five: digit 1 gets place 0 and digit 6 place 5, the
            // start of the second row, while 0 gets place 9.
            var place = (digit + 9) % 10;
            var key = page.Body.AddImage($"Tone_{digit}", PhoneArt.In(color)["key"], (place % 5 - 2) * 74, 20 + place / 5 * 76).Scaled(1.38f);
            key.AddLabel("Label", $"{digit}", 0, 0, 27).Halo = Ink.Night;
            return key.Pressable().Moves(Motions.Push);
        }).ToArray();

        var sounds = stage.Backstage.Add("DialerSounds");
        SceneObject Tone(string name, Clip clip, Action effect) => sounds.AddSound(name, clip).OnPlay(() => speaker.Animate(Motions.Swell), effect).Object;
        var secrets = SecretNumbers.ToDictionary(each => each.Code, each => PhoneArt.MakeItem("badge", each.Code, each.Label, each.Palette, each.Icon));
        stage.Fx.Cast(secrets.Values);
        var dialer = stage.Backstage.Host(new PhoneDialer
        {
            enterAudioSource = Tone("enterAudioSource", Sfx.Ring("dialer", 0.45), () => Broadcast(Palette.Teal.Glow, 2)),
            numberAudioSources = [.. keys.Select((key, digit) => Tone(
                $"numberAudioSource{digit}", Voice.Call($"{digit}", within: PhoneDialer.DigitGap), () => stage.Fx.Sparks(key.Object, colors[digit].Glow)))],
            endAudioSources = [.. Enumerable.Range(0, 5).Select(end => Tone(
                $"endAudioSource{end}", Voice.Jingle($"end{end}", 1.8), () => stage.Fx.Explode(colors[2 * end].Glow)))],
            comboEnd = SecretNumbers.ToDictionary(each => each.Code, each => Tone(
                $"comboEnd{each.Code}", Voice.Song(each.Words, 4.5), () => Transform(secrets[each.Code]))),
        });

        var (wanted, isReplaying) = (SecretNumbers[0].Code, false);
        foreach (var (digit, key) in keys.Index()) key.OnClick(() => dialer.OnNumberButtonPressed(digit)).EnableWhile(() => !isReplaying);
        enter.OnClick(dialer.OnEnterButtonPressed, () => isReplaying = true).EnableWhile(() => !isReplaying);
        // Releases the lock once the digits are gone. It also covers Enter pressed with nothing
        // typed, where the lock would otherwise never open.
        page.Body.Always(() => isReplaying &= dialer.Digits.Count > 0);
        // The readout keeps this list and compares its count, so the dialer has to go on changing
        // the same list rather than replace it.
        Dialling.AddReadout(page.Body, -63, 36, dialer.Digits);

        var book = page.AddTray("SecretNumbers", "Secret numbers", columns: 2, rows: 4);
        // Added before the code hints, because the last hint of the wanted code has no condition
        // on the digits and would hold during the replay too.
        page.Hint("Listen…", when: () => isReplaying);
        foreach (var (code, label, icon, palette, _) in SecretNumbers)
        {
            book.Add(new($"Secret{code}", label, PhoneArt.In(palette, icon, code)["entry"], palette), () => wanted = code).MarkWhile(() => wanted == code);
            Dialling.AddHints(page, $"to ring the {label.ToLowerInvariant()}", code, dialer.Digits, digit => keys[digit], enter, () => wanted == code);
        }

        return page;
    }
}
