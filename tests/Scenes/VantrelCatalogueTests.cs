/*
 * Guards the card tables of the Vantrel belt and gun by counting their rows and spot-checking the
 * irregular ones. Adding, removing or renaming a card changes these counts, so they must be
 * updated along with the tables.
 */
using Beltworks.Scenes.Vantrel;

namespace Beltworks.Tests;

public class VantrelCatalogueTests
{
    [Fact]
    public void EveryCardHasItsKindSoundAndEffect()
    {
        // Counts are listed in the order of the kinds' values. They add up to 269 cards, but only
        // 249 different sounds, so some cards share one.
        Assert.Equal([151, 38, 23, 21, 35, 1], BeltCards.All.CountBy(card => card.Kind).OrderBy(kind => kind.Key).Select(kind => kind.Value));
        Assert.Equal(249, BeltCards.All.DistinctBy(card => card.Sound).Count());
        Assert.Equal(53, BeltCards.All.Select(card => card.Effect).OfType<string>().Distinct().Count());
        Assert.Equal([62, 6, 10, 10, 2, 4], GunCards.All.CountBy(card => card.Kind).OrderBy(kind => kind.Key).Select(kind => kind.Value));
        // Cards without a sound are dropped before counting.
        Assert.Equal(81, GunCards.All.Select(card => card.Sound).OfType<string>().Distinct().Count());
    }

    [Theory]
    [InlineData("FAR_Fenrik", "Fenrik_DJ", "Dirore_2_FAR_EEF")]
    [InlineData("FAR_Duzad12", "Duzad12_DJ", "Duzad_12_FAR_EEF")]
    [InlineData("FFR_AllRider", "FFR_AllRider_Sound", "VTR_All_Rider_FFR_EEF")]
    [InlineData("W", "W_Sound", "Neo_Dirore_1_FFR_EEF")]
    [InlineData("FFR_W", "W_DJ", null)]
    public void SoundsAndEffectsFollowTheHeroButForAFew(string stem, string sound, string? effect)
    {
        // Single also fails if two cards have the same stem.
        var card = BeltCards.All.Single(each => each.Stem == stem);
        Assert.Equal((sound, effect), (card.Sound, card.Effect));
    }
}
