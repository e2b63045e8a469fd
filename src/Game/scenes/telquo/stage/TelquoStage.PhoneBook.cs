/*
 * Works out which code the player should dial next and leads them to it. WantedCode is the centre:
 * the book marks the matching entry, and the hints spell out that code on whichever keypad is
 * showing. Tapping an entry dials nothing; it only sets picked, which overrides the code that
 * WantedCode would derive from the phone's state. AddPhoneHints builds the book itself, because it
 * needs the list of codes and purposes that AddPhoneBook returns.
 */
namespace Beltworks.Scenes.Telquo;

// The phone book, and the hints that lead through its codes key by key.
public sealed partial class TelquoStage
{
    /// <summary>The code that was tapped in the book, until the next Enter.</summary>
    string? picked;

    /// <summary>
    /// Ready to fire: held, with rounds left and a firing mode set. A missing mode or an empty
    /// magazine makes WantedCode ask for a code instead.
    /// </summary>
    bool IsLoaded => keypad.isHolde && keypad.ammoCount > 0 && (keypad.isSingleMode || keypad.isBrustMode);

    /// <summary>While Enter is the finisher, it dials nothing.</summary>
    bool IsEnterFinisher => keypad.isHenshin && !keypad.isHolde;

    /// <summary>
    /// Null means there is nothing to dial. On the belt the hero's standby code is wanted until the
    /// transformation. In the grip, burst mode with no rounds gives Refill, no mode at all gives
    /// SingleMode, and a loaded blaster gives null.
    /// </summary>
    string? WantedCode => picked ?? (
        !IsInGrip ? (keypad.isHenshin ? null : DialCodes.Standby[agent.Hero])
        : IsLoaded ? null
        : keypad.isSingleMode || keypad.isBrustMode ? DialCodes.Refill : DialCodes.SingleMode);

    List<(string Code, string Purpose)> AddPhoneBook()
    {
        var book = phone.AddTray("PhoneBook", "Phone book", columns: 2, rows: 4);
        book.Object.ShowWhile(() => !flip.ChangeBeltUI.IsActiveSelf);
        List<(string, string)> entries = [];
        // Adds the button and records its code for the hints in one step, so the book and the
        // hints cannot list different codes.
        Button Entry(string code, string label, string purpose, Palette palette, string icon)
        {
            entries.Add((code, purpose));
            return book.Add(new(code, label, PhoneArt.In(palette, icon, code)["entry"], palette), () => picked = code).MarkWhile(() => WantedCode == code);
        }

        book.Group("Phone book");
        // Every hero's code is listed, but only the current agent's can be tapped.
        foreach (var who in Agents)
            Entry(DialCodes.Standby[who.Hero], who.Item.Label, $"to call {who.Item.Label}", who.Palette, who.Emblem).EnableWhile(() => agent.Hero == who.Hero);
        Entry(DialCodes.SingleMode, "Single shots", "for single shots", Palette.Sky, "Target");
        Entry(DialCodes.BrustMode, "Bursts", "for bursts", Palette.Red, "Flash");
        Entry(DialCodes.Refill, "Reload", "to reload", Palette.Green, "Reload");
        foreach (var ride in DialCodes.Vehicles)
        {
            // Each name in DialCodes.Vehicles must be a key of Vehicles, or the lookup throws
            // while the stage is being built. The same holds for the command names below.
            var (label, icon, palette) = Vehicles[ride.Name];
            book.Group($"{label} codes");
            foreach (var command in DialCodes.Commands)
                Entry(ride.Code + command.Code, $"{label}: {Commands[command.Name].Label}", $"to call the {label.ToLowerInvariant()}", palette, icon);
        }

        return entries;
    }

    void AddPhoneHints(KeyPad[] pads, SceneObject tap, SceneObject place)
    {
        var entries = AddPhoneBook();
        // Narrow conditions stand before broad ones: a transformed, shut phone meets both "Open
        // the phone for a finisher" and the plain "Tap the phone to open it", and the first says
        // more. Keep that order when adding hints.
        phone.Hint("Tap the handle to unfold it.", placement.HandleButton.Object, () => !placement.isFirstAnimation)
            .Hint("Tap the phone to lock it in. Transform!", tap, () => !IsInGrip && flip.IsStap2)
            .Hint("Tap the phone again to dock it.", tap, () => !IsInGrip && flip.IsStap1)
            .Hint("The line is open! Tap the phone to shut it.", tap, () => !IsInGrip && flip.IsStandby)
            .Hint("A blaster code is set. Move the phone into the blaster.", place, () => keypad.isHenshin && keypad.isHolde && !IsInGrip)
            .Hint("Open the phone for a finisher, or try the gadgets.", tap, () => !IsOpen && keypad.isHenshin)
            .Hint("Tap the phone to open it.", tap, () => !IsOpen)
            .Hint("On the belt the phone dials nothing. Move it into the blaster.", place, () => IsEnterFinisher && picked is not null);

        foreach (var (list, digits, keys) in pads)
        {
            // Has to precede the trigger hint: on the belt after transforming, WantedCode is null
            // as well, so both conditions can hold. Each is tied to its own pad's list, so the
            // hidden pad gives no advice.
            phone.Hint("Press Enter for the finisher! The red key ends the call.", keys.enterButton.Object, () => list.IsActiveSelf && IsEnterFinisher)
                .Hint("Pull the trigger!", keys.triggerButton.Object, () => list.IsActiveSelf && WantedCode is null);
            foreach (var (code, purpose) in entries)
                Dialling.AddHints(phone, purpose, code,
                    keypad.inputSequence, digit => digits[digit], keys.enterButton, () => list.IsActiveSelf && WantedCode == code);
        }
    }
}
