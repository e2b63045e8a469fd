namespace Beltworks.Ads;

/// <summary>The looks of the house ads: promotions of the game's own series, over whatever scene is open.</summary>
public sealed class HouseAdsView : Component
{
    readonly HouseAds house;
    readonly IReadOnlyList<Series> promoted;
    readonly BannerView banner;
    readonly FullScreenView fullScreen;
    readonly LookAhead ahead;
    AdInfo? shownBanner, shownFullScreen;
    string? upcoming;

    HouseAdsView(SceneObject parent, HouseAds house, IReadOnlyList<Series> promoted)
    {
        (this.house, this.promoted) = (house, promoted);
        banner = new(parent);
        fullScreen = new(parent, house, promoted);

        // The cover of the next promotion, loaded before it comes up, in the middle of a transformation as likely as not.
        ahead = parent.Add("KitAdsAhead").Attach(new LookAhead());
    }

    /// <summary>Gives a game its ad network, with its looks.</summary>
    public static void Install(World world, IReadOnlyList<Series> promoted)
    {
        var house = world.Persistent.Attach(new HouseAds([.. promoted.Select(series => series.Key)]));
        var parent = world.Persistent.Add("KitAds");
        parent.Attach(new HouseAdsView(parent, house, promoted));
    }

    protected override void OnRefresh()
    {
        if (house.Upcoming != upcoming && SeriesNamed(upcoming = house.Upcoming) is { } next) ahead.Add([next.Cover]);
        if (house.Banner != shownBanner) banner.Show(SeriesOf(shownBanner = house.Banner));
        if (house.FullScreen != shownFullScreen) fullScreen.Show(SeriesOf(shownFullScreen = house.FullScreen));
    }

    Series? SeriesOf(AdInfo? ad) => SeriesNamed(ad?.Name);

    Series? SeriesNamed(string? key) => promoted.FirstOrDefault(series => series.Key == key);
}
