using Beltworks.Scenes.Dresa;

namespace Beltworks.Tests;

public class DresaTests() : EverySceneTests("Dresa")
{
    [Theory]
    [InlineData("Dresa", "Dresa", "DresaBelt")]
    [InlineData("Dark Dresa", "DarkDresa", "DresaBelt")]
    [InlineData("Arc", "Arc", "DresaBelt")]
    [InlineData("Ray", "Ray", "DresaBelt")]
    [InlineData("Welmin", "Welmin", "WindingKey")]
    public void EachCompanionTransformsAndFinishesByTaps(string hero, string name, string control)
    {
        Transform(hero, name, control).Tap(control);

        Game.AssertPlayed($"{name}Fly", $"{name}_Standby", $"{name}_Song", $"{name}_Cry", $"{name}_Finisher");
        Assert.False(Game.IsPlaying($"{name}_Standby"));
    }

    [Fact]
    public void AWaitingHideComesAlthoughTheObjectWasHiddenAndShownMeanwhile()
    {
        const string Glass = "Glass_Explosion_Body";

        Assert.Equal("0.5 Glass_Explosion_Body, 1.5 Glass_Explosion_Body", Game.Timeline(game => game.Show(Glass).Wait(0.5).Hide(Glass).Wait(0.5).Show(Glass), 3, "hide"));
    }

    [Fact]
    public void ANameInAnotherCaseOnlyClosesThePanel()
    {
        Assert.Equal("", Game.Timeline(game => game.Call("DresaChangeCharacter.ChangeCharacter", "arc"), 1, "show"));
        Assert.False(Game.IsShown("CharacterPanel"));
    }

    [Fact]
    public void ThreeWhistlesCombineAndTheEmperorUnlocksTheGreatMoth()
    {
        Transform().Tap("DresaLeftButton", "Pick_Tarkel", "Pick_Lurmi").Call("DresaChangeCharacter.YarveskPanelOpenUp").Call("Emperorcontroller.EmperorShow");
        Assert.Equal(["LurmiEyes", "SoloWeapon", "LED4"], Shown("LurmiEyes", "SoloWeapon", "AllWeapon", "LED4", "YarveskPanel"));

        Game.Tap("Pick_Pelsk", "Pick_Emperor");
        Assert.Equal(["AllWeapon", "Redeyes"], Shown("PelskEyes", "PelskLED", "SoloWeapon", "AllWeapon", "Redeyes", "LED1", "LED4"));
        Game.Tap("OpenYarvesk").Wait(1).Tap("Yarvesk").AssertPlayed("Yarvesk_Finisher");
    }

    [Fact]
    public void TheSwordAnswersOnlyAtTheEndsAndCanFinishTwice()
    {
        Transform().Tap("DresaRightButton", "Pick_Rostive").Wait(1);
        Assert.Equal("0 Slide_Up, 0 Slide_Down", Game.Timeline(game => game.Slide("CollarSlider", 0.5f).Slide("CollarSlider", 0).Slide("CollarSlider", 1), 1));

        for (var round = 0; round < 2; round++)
        {
            Assert.False(Game.Tap("Active_Button_1").Slide("SliderBar", 0).IsShown("Back_Button"));
            Assert.Equal("0.5 SliderBar_2, 0.5 Rostive_Bat_2", Game.Timeline(game => game.Slide("SliderBar", 1), 1, "show"));
            Assert.Equal(
                "0 Lightning_2, 0.5 SliderBar, 0.5 Back_Button, 0.5 Rostive_Bat, 0.5 CollarSlider, 1.5 Glass_Explosion_Body, 3 Active_Button_1",
                Game.Timeline(game => game.Slide("SliderBar_2", 1), 4, "show"));
            Assert.False(Game.IsPlaying("Wake_Active_Loop"));
        }
    }

    [Theory]
    [InlineData("1986", "Knuckle", "Omrel_Knuckle")]
    [InlineData("2008", "Knuckle", "Omrel_Knuckle")]
    [InlineData("2008", "Drovane", "Omrel_Drovane")]
    [InlineData("2008", "Riser", "Omrel_Rising_Gun")]
    public void OmrelFinishesByTapsAndLeavesNoLoop(string year, string whistle, string finisher)
    {
        Game.Tap($"Pick_Omrel{year}s").Wait(1).Tap("OmrelKnuckle", "FistOn").Wait(5).Tap("OmrelLeftButton").Wait(0.1);
        Assert.Equal((year == "2008", false), (Game.CanPress("Pick_Pelsk"), Game.CanPress("Pick_Riser")));
        Assert.Equal(year == "2008" ? "6" : "1", WhistlesOffered());
        if (whistle == "Riser")
        {
            Game.Tap("Upgrade").Wait(0.1);
            Assert.Equal("7", WhistlesOffered());
        }
        Game.Tap($"Pick_{whistle}", "Calling").Wait(5).Tap($"{finisher}_UI");

        Game.AssertPlayed($"Omrel_{year}s_Ready_Sound", $"Omrel_{year}s_FistOn_Sound", "Omrel_Rise_Up_Sound", $"{finisher}_Finisher");
        Assert.DoesNotContain(["Shock_Loop", "Omrel_Finisher_Loop", $"Omrel_{year}s_Loop_Sound"], Game.IsPlaying);
    }

    [Theory]
    [InlineData(false, false, "Omrel_Knockle Omrel_Drovane", "")]
    [InlineData(true, false, "Omrel_Drovane", "")]
    [InlineData(true, true, "Omrel_Knockle", "0 Omrel_Knuckle_1986s, 3.5 Omrel_Rise_Up, 4.5 Omrel_Knuckle_2008s, 8 Omrel_Rise_Up")]
    [InlineData(false, true, "Omrel_Drovane Riser", "0 Omrel_Sunshine, 0 Omrel_Drovane, 3.5 Omrel_Rise_Up, 4.5 Omrel_Active, 4.5 Riser, 7.3 Omrel_Rise_Up")]
    [InlineData(false, false, "Pelsk Powered Tarkel", "0 Omrel_Active, 0 Powered, 1 Omrel_Active, 1 Tarkel, 2 Omrel_Active, 2 Pelsk")]
    public void TheCascadeCallsItsRowsInTurn(bool is1986, bool is2008, string set, string calls)
    {
        var omrel = Game.Find<OmrelController>();
        (omrel.Year1986s, omrel.Year2008s) = (is1986, is2008);
        Game.Show([.. set.Split(' ').Select(stem => $"{stem}_Controller")]);

        var heard = Game.Timeline(_ => omrel.Calling_Impact(), 10).Split(", ").Where(cue => cue.EndsWith("_Sound", StringComparison.Ordinal));
        Assert.Equal(calls, string.Join(", ", heard).Replace("_Sound", ""));
    }

    [Fact]
    public void AWhistleSetDuringARunIsStillCalledAndLeavesOneWeapon()
    {
        Game.Tap("Pick_Omrel2008s").Show("Tarkel_Controller").Call("OmrelController.Calling_Impact").Wait(0.5).Show("Lurmi_Controller").Wait(2);

        Assert.Equal(["Lurmi_Weapone"], Shown("Tarkel_Weapone", "Lurmi_Weapone", "Pelsk_Weapone", "Blue_LED", "Green_Wave"));
    }

    [Fact]
    public void TheScenesOwnPlainDelayIsShort() =>
        Assert.Equal("0.3 Ray_Arrival", Game.Timeline(game => game.Find("Ray_Arrival").Get<DresaCreate>()!.Cre_obj(), 1, "show"));

    Rehearsal Transform(string hero = "Dresa", string name = "Dresa", string control = "DresaBelt") =>
        Game.Tap($"Pick_{hero}").Wait(1).Tap(name).Wait(1).Tap(control).Wait(9);

    /// <summary>The number that the Omrel whistle tray shows.</summary>
    string WhistlesOffered() => Game.FindAll("OmrelWhistleList/KitCount").Single().Get<Label>()!.Text;

    List<string> Shown(params string[] names) => [.. names.Where(Game.IsShown)];
}
