using Beltworks.Scenes.Casmir;

namespace Beltworks.Tests;

public class CasmirTests() : EverySceneTests("Casmir")
{
    static readonly string[] Decks = "Bank Casmir Knight Scissor Hirvel Mardo Quovir Vusk Tiger Salvorn Odin Femme Quosta Tessik Abyss".Split(' ');

    [Fact]
    public void EveryCardAndButtonOfEveryDeckIsReachedByTaps()
    {
        foreach (var deck in Decks)
        {
            Wear(deck);
            PlayAllCards(deck);
            if (deck is "Casmir" or "Knight" or "Mardo")
            {
                Game.Tap($"{deck}_S_Button").Wait(8);
                PlayAllCards($"{deck}_S");
            }

            Game.Tap("Back").Wait(1);
        }

        Game.AssertNoErrors();
        Assert.Empty(Game.Names("muted"));
        Assert.Empty(Casmir_CardController.Order.Concat(WeaponTable.Buttons.Except(["Copy"])).Select(name => $"{name}_Sound").Except(Game.Names("play")));
        Assert.Empty(WeaponTable.Cards.Select(name => $"{name}_Card").Except(Game.Names("show")));
    }

    [Fact]
    public void FollowingTheGlowLeadsToAFinisher()
    {
        Game.Tap("Pick_Odin");
        for (var step = 0; step < 8 && !Game.Names("play").Contains("Odin_Finisher"); step++) Game.Tap(Game.Wait(1).Find<Guide>().Target!.Name).Wait(8);

        Game.AssertPlayed("Odin_Song", "Sword_Sound", "Odin_Sword_Sound", "Final_Sound", "Odin_Finisher");
    }

    [Theory]
    [InlineData("Sword_S Guard", "0.2 Card_Insert_Sound, 0.6 Guard_Sound, 0.8 Card_Insert_Sound, 1.2 Sword_S_Sound")]
    [InlineData("Strike_R Final_R", "0.2 Card_Insert_Sound, 0.6 Final_R_Sound, 0.8 Card_Insert_Sound, 1.2 Strike_R_Sound")]
    public void CardsAreVoicedInTableOrder(string cards, string heard)
    {
        foreach (var card in cards.Split(' ')) Game.Find($"{card}_Card").Show();

        Assert.Equal(heard, Game.Timeline(game => game.Call("Casmir_CardController.Card_Impact"), 3));
    }

    [Fact]
    public void ClosingTheCardsSkipsAllButTheOneReached()
    {
        SceneObjects.ShowAll(Game.Find("Advent_Card"), Game.Find("Time_Card"));
        Game.Call("Casmir_CardController.Card_Impact");

        Assert.Equal("0.2 Card_Insert_Sound, 0.6 Advent_Sound", Game.Timeline(game => game.Call("Casmir_CardController.Card_Close"), 3));
    }

    [Theory]
    [InlineData("Mardo_Strike", "Vusk_Strike")]
    [InlineData("Mardo_G_Advent", "Vusk_Advent")]
    [InlineData("Mardo_R_Advent", "Quovir_Advent")]
    [InlineData("Quosta_Copy", "Copy")]
    public void SomeCardsBringAnotherRowsButton(string card, string button)
    {
        Game.Find($"{card}_Card").Show();

        Assert.Equal(["Weapone_List", $"{button}_Button"], Game.Afresh().Call("Casmir_WeaponeController.Weapone_Impact").Names("show"));
    }

    [Fact]
    public void TheBeltIgnoresVariantsAndItsResetLeavesTheScales()
    {
        Wear("Bank");
        SceneObjects.ShowAll(Game.Find("Knight_Deck_Insert"), Game.Find("Mardo_S_Deck_Insert"));
        Game.Call("Casmir_VBuckleController.Deck_Impact").Call("Casmir_VBuckleController.GoldenBelt_Impact");
        Assert.True(Game.IsShown("Knight_Symbol") && Game.IsShown("Bank_Visor") && Game.IsShown("Golden_Belt"));
        Assert.False(Game.IsShown("Mardo_S_Visor"));

        Game.Call("Casmir_VBuckleController.SelectDeck_Imact");
        Assert.True(Game.Find("Knight_Visor_Scale").IsActiveSelf);
        Assert.False(Game.Find("Knight_Visor").IsActiveSelf || Game.Find("Golden_Belt").IsActiveSelf);
    }

    [Fact]
    public void AContractArrivesBehindThePanelAndChangesTheDeck()
    {
        Wear("Bank");
        Game.Tap("Contract").Afresh().Wait(9.2);
        Assert.Empty(Shown("_Deck_Contract"));
        var deck = Assert.Single(Game.Wait(0.2).Names("show"), name => name.EndsWith("_Deck_Contract", StringComparison.Ordinal));
        Assert.True(Game.Wait(0.8).IsShown("WhiteContract"));

        Game.Wait(0.2).Tap(deck);
        Assert.Equal([deck.Split('_')[0]], Shown("_Visor_Scale"));
    }

    [Theory]
    [InlineData("QuickDraw", 0.1)]
    [InlineData("GrandDraw", 10.4)]
    public void ADrawOffersOneDeck(string button, double seconds)
    {
        Game.Wait(1).Tap(button).Wait(seconds);
        var deck = Assert.Single(Shown("_Offer"));

        Assert.True(Game.Wait(1).Tap($"{deck}_Offer").CanPress($"{deck}_Deck_Button"));
    }

    [Fact]
    public void EveryHideOfTheWhitePanelComesEvenAfterItIsShownAgain()
    {
        const string Panel = "Casmir_DestroyWhiteContract";
        var start = Game.Afresh().World.Time;
        Game.Call($"{Panel}.ActivateMe").Call($"{Panel}.Destroy_ContractUI").Wait(5).Call($"{Panel}.Destroy_ContractUI").Wait(6.5);
        Game.Call($"{Panel}.ActivateMe").Wait(5);

        var hides = Game.Cues.Where(cue => cue.Verb == "hide" && cue.Name == "WhiteContract").Select(cue => Math.Round(cue.Time - start, 1));
        Assert.Equal([10.3, 15.3], hides);
    }

    [Fact]
    public void AnEmptyDrawLogsAnError()
    {
        Game.Find<Casmir_RandomList>().ListRandom = [];

        Assert.Single(Game.Call("Casmir_RandomList.Random_LoadScene").Wait(0.1).Names("error"));
    }

    IEnumerable<string> Shown(string family) => Decks.Where(deck => Game.Root.Subtree().Any(each => each.IsActive && each.Name == deck + family));

    void Wear(string deck) => Game.Tap($"Pick_{deck}").Wait(1).Tap($"{deck}_Deck_Button").Wait(8);

    void PlayAllCards(string deck)
    {
        foreach (var tile in Game.Controls.Intersect(Game.Find($"{deck}_Card_List").Subtree()).ToList()) Game.Tap(tile.Name);
        Game.Tap("Helm").Wait(10).AssertPlayed($"{deck}_Song", $"{deck}_Finisher");
        foreach (var button in Game.Controls.Intersect(Game.Find("Weapone_List").Children).ToList()) Game.Tap(button.Name).Wait(0.5);
    }
}
