/*
 * Builds two sets of keys over the same phone body and one Telquo_KorbandoPhoneManager that serves
 * both. AddKeyPads makes the pads, whose lists start hidden, and AddKeypad passes their buttons on
 * together with the rigs, sounds and spoken answers. Visual effects are tied to what is heard:
 * through OnPlay for sounds with their own source, and through cues for clips that have none.
 */
namespace Beltworks.Scenes.Telquo;

// The keys of both phones, and what they answer.
public sealed partial class TelquoStage
{
    const float KeyPitch = 54;
    /// <summary>
    /// Sets both the length of the waiting tune and how long the broadcast effect lasts.
    /// </summary>
    const double StandbyTime = 14;

    KeyPad[] AddKeyPads(SceneObject body, SceneObject trigger)
    {
        var keys = body.Add("Keys").ShowWhile(() => IsOpen);
        // The order counts: AddKeypad takes the first pad as Keys and the second as Keys2.
        return [AddKeyPad(keys, trigger, "", "key", Palette.Navy), AddKeyPad(keys, trigger, "2", "round-key", Palette.Of(0x3c6a1a))];
    }

    KeyPad AddKeyPad(SceneObject parent, SceneObject trigger, string suffix, string shape, Palette palette)
    {
        var set = suffix == "" ? "1" : suffix;
        var list = parent.Add($"ListButton{set}").Hidden();
        // A color changes what label means: with one it names an icon, without one it is the text
        // on the key. Columns and rows run from 0 to 3, so column 0 sits at -81 and column 3 at
        // 81.
        Button Key(string name, int column, int row, string label, Palette? color = null)
        {
            var key = list.AddImage(name, PhoneArt.In(color ?? palette)[shape], (column - 1.5f) * KeyPitch, (row - 1) * KeyPitch);
            if (color is null) key.AddLabel("Label", label, 0, 0, 27).Halo = Ink.Night;
            else key.AddIcon(label, 0, 0, 28, Ink.OnBright);
            return key.Pressable().Moves(Motions.Push);
        }

        // Zero is made first so that the index equals the digit. For i = 4 the key is 5, in column
        // 1 of row 1, the middle of the block.
        Button[] digits = [Key($"Key{suffix}_0", 1, 3, "0"), .. Enumerable.Range(0, 9).Select(i => Key($"Key{suffix}_{i + 1}", i % 3, i / 3, $"{i + 1}"))];
        var enter = Key($"enterButton{suffix}", 3, 0, "KeyboardReturn", Palette.Yellow).OnClick(() => picked = null);

        // Ending a call shuts the lid even when nobody has transformed, so the next tap must open it.
        var end = Key($"endCallButton{suffix}", 3, 3, "PhoneHangup", Palette.Red).EnableWhile(() => !IsInGrip).OnClick(() => flip.isFirstAnimation = true);
        // The trigger belongs to the blaster: on the belt it is out of sight.
        var pull = parent.Parent!.AddHotspot($"TriggerButton{set}", new(126, 24, 56, 96)).Moves(Motions.Pull(22), trigger).EnableWhile(() => IsInGrip);
        pull.Object.Hide();
        return new(list, digits, new(
            enter, Key($"callButton{suffix}", 3, 1, "Phone", Palette.Green), end, pull,
            Key($"hashButton{suffix}", 2, 3, "#"), Key($"starButton{suffix}", 0, 3, "*")));
    }

    Telquo_KorbandoPhoneManager AddKeypad(KeyPad[] pads, PhoneRigs rigs, SceneObject muzzle)
    {
        // Chooses the place of the flash when the shot sounds, not when the keypad is built, so it
        // follows the phone in and out of the grip.
        void Shoot() => stage.Fx.Shot(IsInGrip ? muzzle : chooser.PhoneTrigger.Object, agent.Palette.Glow);
        Clip[] Pips(string seed) => [.. Enumerable.Range(0, 4).Select(i => Sfx.Pip($"{seed}{i}").With(Sfx.Click(seed), gain: 0.4))];
        // Builds fresh clips on each call. cues tells clips apart by reference and throws if one
        // is added twice, so the two voices must not share a clip that has a cue.
        PhoneVoice Answers(Sounds voice) => new(
            voice.Call("One shot at a time."),
            voice.Call("Rapid fire."),
            Sfx.Charge("refill", 0.5).Then(voice.Say("Battery full.")),
            cues.On(voice.Finisher("Full signal strike!"), () => Finish(agent.Item)),
            cues.On(Sfx.Error("dial").Then(voice.Say("Wrong number.")), stage.Fx.Shake));

        // numberButtons runs through both pads in turn, so the digit 3 is at index 3 and again at
        // 13. VehicleSounds is keyed by ride code followed by command code, and two pairs that
        // join to the same text would throw.
        return stage.Backstage.Host(new Telquo_KorbandoPhoneManager
        {
            Phone = rigs.Phone,
            Belt = rigs.Belt,
            openDisplay = rigs.Lid,
            closeDisplay = rigs.Cover,
            numberButtons = [.. pads.SelectMany(pad => pad.Digits)],
            Keys = pads[0].Keys,
            Keys2 = pads[1].Keys,
            audioSource = Sound("audioSource", null),
            singleShotSound = Sound("singleShotSound", Sfx.Laser("phone")).OnPlay(Shoot),
            brustShotSound = Sound("brustShotSound", Sfx.Burst("phone")).OnPlay(Shoot, stage.Fx.Shake),
            EntrySound = Sound("EntrySound", Sfx.Click("empty").Then(Sfx.Pip("empty"))),
            Voice = Answers(Voice),
            DornelVoice = Answers(Agents[(int)Hero.Dornel].Voice),
            StandbySound = Agents.ToDictionary(each => each.Hero, each => cues.On(
                each.Voice.Call($"Calling {each.Item.Label}. Hold the line.").Then(Voice.Tune(each.Item.Name, StandbyTime)),
                () => Broadcast(each.Palette.Glow, StandbyTime))),
            VehicleSounds = (from ride in DialCodes.Vehicles
                             from command in DialCodes.Commands
                             select (ride.Code + command.Code, VehicleCall(Voice, ride.Name, command.Name))).ToDictionary(),
            ringtoneSound = cues.On(Sfx.Ring("telquo").Then(Voice.Jingle("ringtone", 1.2)), () => Broadcast(agent.Palette.Glow, 2.4)),
            cancelSound = cues.On(Sfx.PowerDown("phone").With(Voice.Say("Call ended."), at: 0.3), stage.Fx.Revert),
            pipSounds = Pips("telquo"),
            DornelPipSounds = Pips("dornel"),
            TibraPipSounds = Pips("tibra"),
        });
    }

    sealed record KeyPad(SceneObject List, Button[] Digits, PhoneKeys Keys);
}
