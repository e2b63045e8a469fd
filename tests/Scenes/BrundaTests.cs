using Beltworks.Scenes.Brunda;

namespace Beltworks.Tests;

public class BrundaTests() : EverySceneTests("SuperBrunda")
{
    [Theory]
    [InlineData("KingLumbask", "Sarvoy_1 Humbrel_2 Tormaval_3 Quindel_4 Sarvoy_5 Last_Button", "First_Music Fifth_Music YouAreTheKing_Music Sarvoy_Sound Lumbask_Sound")]
    [InlineData("KingLumbask", "Mode_Charger Truvask_On Pirsal_Charge_Button_1 Sarvoy_Charge_Button_2 Humbrel_Charge_Button_3 Finisher_Button",
        "Finisher_Charge_Loop Finisher_Standby_Loop Lumbask_Finish_Sound")]
    [InlineData("KingLumbaskZero", "ZeroEye ZeroHorn", "Pirsal_On_Sound God_Sound")]
    [InlineData("DraxilSlayer", "Pick_Slerbon KeyDock KeyDock KeyDock KeyTrigger", "Ta_Vosk Doki_Doki_Dance Hydro_Venom Button")]
    [InlineData("Pravonik", "Pick_Inu ChangeGear GearTrigger GearBell Pick_Inu", "Inu_Loop Inu_Change Inu_Call")]
    [InlineData("FendoNoGeki", "Pick_Axe Pick_Blade FormTrigger FormDial FormPommel FormTrigger",
        "Skelvar_Loop Winnet_Loop Winnet_Attack Winnet_Change Winnet_Ogi Fendo_No_Geki_Finisher_Loop Winnet_Finisher")]
    [InlineData("Quelbrand", "WhatUpDeck MechaDeck BeatTrigger", "WhatUp_Loop Mecha_Loop")]
    [InlineData("Welkarin", "WelkarinCall WelkarinAttack WelkarinFinisher", "Welkarin_Call Welkarin_Attack Welkarin_Finisher")]
    [InlineData("Sallivax", "SallivaxCall SallivaxAttack SallivaxFinisher", "Sallivax_Call Sallivax_Attack Sallivax_Finisher")]
    [InlineData("Pentravor", "Pick_PentravLion ZumbroSwordClap RingTrigger RingCuff", "PentravLoop Clap PentravorHenshin LionCall PentravorFinisher LionCall")]
    public void EachPagePlaysThroughByTapsAndEndsInSilence(string page, string taps, string sounds)
    {
        Open(page);
        foreach (var tap in taps.Split(' ')) Game.Tap(tap).Wait(7);
        Game.Wait(12).AssertPlayed(sounds.Split(' '));

        Assert.Empty(Game.Names("muted"));
        Assert.DoesNotContain(Game.Root.Subtree(), each => each.Get<AudioSource>() is { IsPlaying: true });
    }

    [Theory]
    [InlineData("PentravEagle", "0 InsertItem, 1 CapYourHand, 2.1 PentravLoop", "0 PentravorHenshin, 5.8 EagleCall", "0 FinisherButton, 0 PentravorFinisher, 1.5 EagleCall")]
    [InlineData("ZumbroSwordRed", "0 InsertItem, 1 AwakeKingLoop", "0 WolfDrovane50", "0 FinisherButton, 0 WolfDrovaneFinisher")]
    [InlineData("ZumbroSwordBlue", "0 InsertItem, 1 AwakeKingLoop", "", "0 FinisherButton")]
    [InlineData("Universe37", "0 InsertItem, 1 BrundaRing, 2.6 UniverseLoop", "0 UniverseHenshin, 6.4 CallUniverse37",
        "0 FinisherButton, 1.2 CallUniverse37, 2.2 UniverseFinisher")]
    public void EachKindOfRingHasItsOwnChains(string ring, string insert, string henshin, string finisher)
    {
        Open("Pentravor");

        Assert.Equal(insert, Game.Timeline(game => game.Pick($"Pick_{ring}"), 4));
        Assert.Equal(henshin, Game.Timeline(game => game.Tap("RingTrigger"), 8));
        Assert.Equal(finisher, Game.Timeline(game => game.Tap("RingCuff"), 4));
        Assert.Equal("0 Attack", Game.Timeline(game => game.Tap("RingTrigger"), 1));
    }

    [Fact]
    public void RingsAccumulateUntilTheyAreReset()
    {
        var sword = Open("Pentravor").Find<ZumbroSwordController>();
        Assert.Equal("", Game.Timeline(_ => sword.Finisher(), 1));
        sword.SetRing("PentravWolf");
        sword.SetRing("Universe15");

        Assert.Equal("0 PentravorHenshin, 5.8 WolfCall, 5.8 UniverseHenshin, 12.2 CallUniverse15", Game.Wait(8).Timeline(_ => sword.Henshin(), 13));
        sword.ResetStatus();
        Assert.Equal("0 FinisherButton", Game.Timeline(_ => sword.Finisher(), 4));
    }

    [Theory]
    [InlineData("Pirsal_Mellots", "0 God_Sound, 1 Pirsal_Sound", "0 Light_Active_1")]
    [InlineData("Quindel_Mellots", "0 God_Sound, 0.8 Quindel_Sound", "0 Light_Active_4")]
    [InlineData("Welbrusk_Mellots", "0 God_Sound", "0 Light_Active_1")]
    [InlineData("Fezzano_First", "0 Pirsal_On_Sound", "0 Pirsal_Control, 0 Light_Active_1, 1.5 Light_2")]
    [InlineData("Tormaval_First", "0 Tormaval_On_Sound, 2.5 First_Music", "0 Tormaval_Control, 0 Light_Active_3, 2.5 Second_Button, 2.5 Light_2")]
    [InlineData("Sarvoy_Fifth", "1.5 Fifth_Music", "1.5 Last_Button, 1.5 Light_1")]
    [InlineData("Truvask", "", "")]
    public void TheKingKeepsHisIrregularWaitsAndLights(string operation, string played, string shown)
    {
        var start = Open("KingLumbask").Hide("First_Button").World.Time;

        Assert.Equal(played, Game.Afresh().Timeline(game => game.Call($"KingLumbaskController.{operation}"), 4));
        var cues = Game.Cues.Where(cue => cue.Verb == "show" && !cue.Name.StartsWith("Kit", StringComparison.Ordinal));
        Assert.Equal(shown, string.Join(", ", cues.Select(cue => $"{cue.Time - start:0.#} {cue.Name}")));
    }

    [Fact]
    public void AShownButtonBlocksItsStepAndTheMusouGivesEachMarkedRobotATurn()
    {
        var king = Open("KingLumbask").Show("Humbrel_Control", "Quindel_Control", "Last_Button").Find<KingLumbaskController>();
        Assert.Equal("", Game.Timeline(_ => king.Pirsal_First(), 3) + Game.Timeline(_ => king.BlentiMusou_Button(), 3));

        Game.Tap("Last_Button").Afresh().Wait(31);
        Assert.Equal(
            ["YouAreTheKing_Music", "Humbrel_Sound", "Lumbask_Sound", "YouAreTheKing_Music", "Quindel_Sound", "Lumbask_Sound"], Game.Names("play"));
    }

    [Fact]
    public void OnlySetGearsTakeTime()
    {
        Open("Pravonik").Tap("Pick_Kiji", "Pick_Bintello");

        Assert.Equal("5.5 Bintello_Loop, 11 Kiji_Loop", Game.Timeline(game => game.Tap("ChangeGear"), 12));
        Assert.Equal("1.3 Bintello_Change, 2.6 Kiji_Change", Game.Timeline(game => game.Tap("GearTrigger"), 4));
        Assert.Equal("2.4 Bintello_Call, 4.8 Kiji_Call", Game.Timeline(game => game.Tap("GearBell"), 6));
    }

    [Fact]
    public void TheBlinkStartsOnceAndOutlastsItsSwitch()
    {
        Open("Frimmadin").Afresh().Tap("JudgmentStart").Wait(0.25).Tap("JudgmentStop").Wait(0.5).Tap("JudgmentStart").Wait(0.1);

        Assert.Equal(
            [
                "Script enabled.", "JudgmentTime called. isToggling: False", "Toggled: O is False, X is True",
                "Script disabled.", "Toggled: O is True, X is False", "Script enabled.",
            ],
            Game.Names("log").Where(line => line.StartsWith("Script") || line.Contains("oggl")));
    }

    /// <summary>Steps are controls to tap and seconds to wait.</summary>
    [Theory]
    [InlineData("Pravonik", "Pick_Kiji Pick_Bintello", "ChangeGear 1 GearTrigger 1 GearBell",
        "2.3 Bintello_Change, 3.6 Kiji_Change, 4.4 Bintello_Call, 5.5 Bintello_Loop, 6.8 Kiji_Call, 11 Kiji_Loop")]
    [InlineData("Quelbrand", "", "WhatUpDeck 0.2 WhatUpDeck 0.2 MechaDeck", "0.5 WhatUp_Loop, 0.7 WhatUp_Loop, 0.9 Mecha_Loop")]
    [InlineData("Pentravor", "Pick_PentravEagle 4", "RingTrigger 1 RingSelecterUI 1 Pick_PentravWolf",
        "0 PentravorHenshin, 2 InsertItem, 3 CapYourHand, 4.1 PentravLoop, 5.8 WolfCall")]
    public void PressesLetTheRunsOverlap(string page, string before, string taps, string heard)
    {
        Steps(Open(page), before);

        Assert.Equal(heard, Game.Timeline(game => Steps(game, taps), 12));
    }

    [Fact]
    public void TheFinisherStaysAtHandAfterTheRingIsChanged()
    {
        Steps(Open("Pentravor"), "Pick_PentravEagle 4 RingTrigger 8 RingSelecterUI 1");

        Assert.Equal("0 FinisherButton", Game.Timeline(game => game.Tap("RingCuff"), 4));
    }

    [Theory]
    [InlineData("Pentravor", "Pick_ZumbroSwordBlue 2 RingTrigger 8 RingCuff", "0 InsertItem, 1 AwakeKingLoop, 10 FinisherButton")]
    [InlineData("Frimmadin", "JudgmentStart 1 JudgmentStop", "")]
    [InlineData("KingLumbaskZero", "ZeroEye 3 ZeroHorn", "0 Pirsal_On_Sound, 3 God_Sound")]
    [InlineData("KingLumbask", "Sarvoy_1 7 Humbrel_2 7 Tormaval_3", "0 Sarvoy_On_Sound, 2.5 First_Music, 8.5 Second_Music, 15.5 Third_Music")]
    public void TheStageVoicesNothingThatTheDevicesLeaveSilent(string page, string taps, string heard)
    {
        Assert.Equal(heard, Open(page).Afresh().Timeline(game => Steps(game, taps), 4));
        Assert.Empty(Game.KitAdditions(taps.Split(' ')));
    }

    static Rehearsal Steps(Rehearsal game, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (double.TryParse(step, out var seconds)) game.Wait(seconds);
            else game.Pick(step);
        }

        return game;
    }

    Rehearsal Open(string page) => Game.Tap($"Pick_{page}").Wait(1);
}
