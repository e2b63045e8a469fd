/*
 * Builds the lever gun and joins its slot, trigger and tray to a RuskanManager. Load puts a snack
 * in the slot and starts the insert loop, the lever goes through MoveLever to the rules, and Fire
 * reads the rules to choose between a bare shot, the transformation and the finisher. Unload
 * brings everything back to an empty, open gun, and serves the remove button, the close button and
 * Load. The snacks come from manager.RuskanBelt, so the belt has to be in place before AddGun
 * runs.
 */
namespace Beltworks.Scenes.Lumet;

// The second hero's lever gun. Its component only works the lever, so loading and firing are wired here.
public sealed partial class LumetStage
{
    void AddGun()
    {
        var art = LeverArt.In(Wrapper);
        gun.Body.AddPart("Shadow", Skins.Shadow);
        var body = gun.Body.Add("Gun", -40, -10);
        var trigger = body.AddPart("GunTrigger", art["gun-trigger"]);
        body.AddPart("Frame", art["gun-body"]);
        var muzzle = body.Add("Muzzle", 360, -13);
        var slot = new Slot(body, "Chamber", new(-58, -70, 116, 116), "Snack");

        var sounds = stage.Backstage.Add("GunSounds");
        var header = sounds.Add("LoopHeader");
        var standby = sounds.AddSound("RuskanStandyLoop", RuskanVoice.Loop("gun standby", "Take aim!"));
        var remove = gun.Buttons.Add("RemoveGummyButton", "Remove", "Eject").EnableWhile(() => !slot.IsEmpty);
        // Declared ahead of its value because MoveLever, handed over inside the initializer below,
        // uses it. The lever calls it only when pressed, by which time it is assigned.
        RuskanManager rules = null!;
        var clack = sounds.AddSound("GunLever", Sfx.Lever("gun"));
        rules = stage.Backstage.Host(new RuskanManager
        {
            Levers = AddLevers(body, "gun", MoveLever),
            LoopHeader = header,
            RemoveGummyButton = remove.Object,
            RuskanLightning = AddLightning(standby),
            RuskanInsertGummyLoop = header.AddSound("RuskanInsertGummyLoop", RuskanVoice.Loop("gun loaded")),
            RuskanStandyLoop = standby,
            RuskanFinisherLoop = sounds.AddSound("RuskanFinisherLoop", RuskanVoice.Loop("gun finisher", "Last piece!")),
            RuskanFinisherCallingLoop = sounds.AddSound("RuskanFinisherCallingLoop", Chant(RuskanVoice, "Warming up!")),
        });

        // The keys double as the tray's stock, and the values are the costumes that the
        // transformation looks up by the loaded snack.
        var heroes = manager.RuskanBelt.Calls.Keys.ToDictionary(name => items[name], name => Costume("Ruskan", name));
        var shot = sounds.AddSound("GunShot", Sfx.Shot("gun")).OnPlay(() => stage.Fx.Shot(muzzle, Wrapper.Glow));
        var henshin = Transforming(sounds.AddSound("GunHenshin", RuskanVoice.Song("Transform! Snap off a piece!", SongTime)), () => heroes[slot.Item!]);
        var finisher = Finishing(sounds.AddSound("GunFinisher", RuskanVoice.Finisher("Cocoa comet!")), () => slot.Item!);
        var tray = gun.AddTray("GunSnacks", "Snacks", columns: 1, rows: 2).Add(heroes.Keys, Load, item => item == slot.Item);
        trigger.Pressable(Fire).Moves(Motions.Pull(24)).Moves(Motions.Nudge(-18, 0), body);
        remove.OnClick(Unload);
        gun.Buttons.Add("GunClose", "Belt", "ChevronLeft", Unload, gun.Body.Hide);

        var stick = rules.Levers.RuskanTopLever.Object;
        // Order matters: each hint takes for granted that those before it didn't apply, and the
        // last has no condition at all.
        gun.Hint("Pick a snack.", tray.Object, () => slot.IsEmpty)
            .Hint("Snap the wafers shut!", stick, () => !rules.IsSet)
            .Hint("Pull the trigger to transform!", trigger, () => !rules.IsHenshin)
            .Hint("Pull the trigger for the finisher!", trigger, () => rules.RuskanFinisherLoop.IsPlaying)
            .Hint("Open the wafers to charge a finisher.", stick);

        // The lever says only what the gun's rules say; its clack is its own.
        void MoveLever()
        {
            clack.Play();
            rules.RuskanLeverMove();
        }

        void Fire()
        {
            // Both are read before StopLoops, which stops the very loop that isCharged looks at.
            // Closed and loaded, the first shot transforms, a charged one plays the finisher, and
            // any other is only a shot.
            var (isLoaded, isCharged) = (rules.IsSet && !slot.IsEmpty, rules.RuskanFinisherLoop.IsPlaying);
            shot.Play();
            if (!isLoaded) return;
            StopLoops();
            if (isCharged) finisher.Play();
            else if (!rules.IsHenshin) henshin.Play();
            rules.IsHenshin = true;
        }

        void Load(Item item)
        {
            // Unloading first opens the lever and clears the flags, whatever state the last snack
            // was in. It also hides the header, which is why that is shown again before its loop
            // starts.
            Unload();
            slot.Put(item);
            header.Show();
            rules.RuskanInsertGummyLoop.Play();
        }

        void Unload()
        {
            // The reset leaves the lever alone, and a new snack starts with it open.
            rules.ResetHenshinRuskan();
            // With the flags already cleared, this opening matches no case in the rules. It moves
            // the wafers and brings back the remove button, but starts no charge.
            if (rules.IsSet) rules.RuskanLeverMove();
            StopLoops();
            slot.Clear();
            stage.Fx.Revert();
        }

        void StopLoops()
        {
            // The insert loop isn't stopped here; it goes quiet when the rules hide its header.
            standby.Stop();
            rules.RuskanFinisherLoop.Stop();
            rules.RuskanFinisherCallingLoop.Stop();
        }
    }
}
