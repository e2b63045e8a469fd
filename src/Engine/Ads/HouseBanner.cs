/*
 * Keeps one promotion and puts it on the screen by making itself the house's BannerUnit. The house
 * has a single such slot, so showing a second banner displaces the first.
 */
namespace Beltworks.Engine;

internal sealed class HouseBanner(HouseAds house) : BannerAd
{
    bool isDestroyed;

    public AdInfo? Ad { get; private set; }

    public override void Load()
    {
        if (isDestroyed) return;
        if (house.Serve(AdFormat.Banner) is not { } ad)
        {
            house.Tell(LoadFailed, HouseAds.NothingToShow);
            return;
        }

        // Show returns at once for the unit already on the screen, so without this a reload would
        // swap the ad but report no display and no impression.
        Hide();
        Ad = ad;
        house.Tell(Loaded, ad);
        Show();
    }

    public override void Show()
    {
        if (isDestroyed || house.BannerUnit == this) return;
        if (Ad is null)
        {
            house.Tell(DisplayFailed, HouseAds.NotLoaded);
            return;
        }

        house.BannerUnit = this;
        house.Tell(Displayed, Ad);
        house.RecordImpression(Ad);
    }

    public override void Hide()
    {
        if (house.BannerUnit == this) house.BannerUnit = null;
    }

    public override void Destroy()
    {
        Hide();
        isDestroyed = true;
    }
}
