/*
 * Builds a sword page on which a turntable starts its loop and the trigger ends the music. Each
 * deck calls its impact method on the hosted CulmarSword, and a loop that starts transforms the
 * pilot through OnPlay. IsPlaying, asked afresh each time, ties the bars, the notes, the trigger
 * and its hint to the two loops.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A sword with two turntables, each with a beat of its own.</summary>
internal sealed class BeatSwordPage : Page
{
    public BeatSwordPage(Stage stage) : base(stage, "Quelbrand", "Beat Sword", "beat-sword", Palette.Magenta, Instrument.Square, Groove.Funk)
    {
        var pilot = Robots.Make("Quelbrand", Antenna.Dish, Card.Palette, "MusicNote");
        AddPilotCard(pilot);
        var trigger = Part("BeatTrigger", "trigger");
        Part("BeatBody", "sword");
        // A changed copy: the page's own Voice keeps its announcer and groove for the other loop.
        var mecha = Voice with { Announcer = new(Speaker.Machine, Effect: VoiceEffect.Robot), Music = Voice.Music with { Groove = Groove.Techno } };
        var sword = Body.Host(new CulmarSword
        {
            WhatUp_Loop = Sound("WhatUp_Loop", Voice.Loop("street", "Hello, hangar! Feel the beat!")).OnPlay(() => Fx.Transform(pilot)),
            Mecha_Loop = Sound("Mecha_Loop", mecha.Loop("mecha", "Robots on the dance floor!")).OnPlay(() => Fx.Transform(pilot)),
        });

        bool IsPlaying() => sword.WhatUp_Loop.IsPlaying || sword.Mecha_Loop.IsPlaying;
        Part("BeatBars", "bars").Moving(Motion.From().Then(0.21, scaleY: 0.3f).ThenRest(0.21).Loop()).ShowWhile(IsPlaying);
        Body.AddShower("BeatNotes", Glow, Motes.Icon("MusicNote")).ShowWhile(IsPlaying);

        // The spin and its sound both get CulmarSword.Delay, so they last equally long. The light
        // follows this deck's own loop, not IsPlaying, so it shows which beat is on.
        SceneObject AddDeck(string name, float x, Palette palette, string emblem, Action play, AudioSource loop)
        {
            var deck = Body.AddImage(name, Art.In(palette, emblem)["deck"], x);
            deck.Pressable(play).Moves(Motions.Spin(CulmarSword.Delay)).Sounds(Sfx.Spin(name, CulmarSword.Delay));
            Body.AddGlow($"{name}Light", palette.Glow, 200, x).ShowWhile(() => loop.IsPlaying);
            return deck;
        }

        var first = AddDeck("WhatUpDeck", -190, Palette.Yellow, "MusicNote", sword.WhatUp_Loop_Impact, sword.WhatUp_Loop);
        AddDeck("MechaDeck", -60, Palette.Cyan, "Robot", sword.Mecha_Loop_Impact, sword.Mecha_Loop);
        // Either loop may be on, so both are stopped before the finisher. That makes IsPlaying
        // false, which disables the trigger until a deck plays again.
        trigger.Pressable(sword.WhatUp_Loop.Stop, sword.Mecha_Loop.Stop, () => Fx.Finisher(pilot))
            .Moves(Motions.Pull(28)).Sounds(Sfx.Impact("beat")).EnableWhile(IsPlaying);
        Device.Hint("Pull the trigger to end the beat with a bang!", trigger, IsPlaying).Hint("Spin a turntable to start its beat.", first);
    }
}
