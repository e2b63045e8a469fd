/*
 * Lays out one screen for both full-screen formats: wall, lights and top bar in common, a poster
 * for the interstitial and a Commercial for the video. HouseAdsView calls Show when the ad
 * changes, with null for none. FollowVideo, registered with screen.Always, drives the commercial,
 * the bar and the countdown from the seconds that HouseAds reports as left.
 */
namespace Beltworks.Ads;

/// <summary>The interstitial and the rewarded video. Both cover the scene, and can be closed at once.</summary>
sealed class FullScreenView
{
    readonly HouseAds house;
    readonly SceneObject screen, wall, lights, timer;
    readonly Poster interstitial;
    readonly Commercial commercial;
    readonly Label notice, countdown;
    readonly ProgressBar progress;
    int shownSeconds;

    public FullScreenView(SceneObject parent, HouseAds house, IReadOnlyList<Series> promoted)
    {
        this.house = house;
        screen = parent.Add("KitFullScreenAd").Hidden();
        wall = screen.AddPanel("KitAdWall", Sprite.Solid, Rect.Canvas).Blocking();

        // Half the bar's height below the canvas centre, which is the middle of the area left
        // under the bar.
        var middle = screen.Add("KitAdMiddle", Rect.Canvas.Center.X, Rect.Canvas.Center.Y + Layout.TopBarHeight / 2);
        lights = middle.Add("KitAdLights");
        lights.AddLight("KitAdGlow", Color.White.Fade(0.4f), 1500);
        lights.AddRays("KitAdRays", Color.White.Fade(0.45f)).Scaled(1.9f).Show();
        lights.AddWhirl("KitAdSparks", Color.White, Motes.Spark).Scaled(1.7f, 1).Show();
        interstitial = new(middle, "KitInterstitial", Motions.Pop);
        commercial = new(middle, promoted);

        const float Row = Layout.TopBarHeight / 2;
        screen.AddPanel("KitAdBar", Sprite.Solid, Rect.Canvas with { Height = Layout.TopBarHeight }, Ink.Night);
        notice = screen.AddLabel("KitAdNotice", "", 24, Row, 20, 880, Align.Left);
        countdown = screen.AddLabel("KitAdCountdown", "", 1188, Row, 20, 160);
        countdown.Color = Ink.Next;
        timer = screen.Add("KitAdTimer");
        progress = timer.Attach(new ProgressBar(Sprite.Solid, new(0, Layout.TopBarHeight, Rect.Canvas.Width, 6)) { Color = Ink.Next });

        // No scene has a control here, so a double click neither opens and closes an ad nor goes through to the scene.
        screen.AddButton("CloseAd", "Close", "Close", TopBar.Place(976, 120)).OnClick(house.Close);
        screen.Always(FollowVideo);
    }

    bool IsVideo => house.FullScreen is { Format: AdFormat.RewardedVideo };

    public void Show(Series? series)
    {
        // Hiding both formats first keeps the previous one from staying up when the format
        // changes.
        SceneObjects.HideAll(screen, interstitial.Object, commercial.Object);
        if (series is null) return;

        wall.Tinted(Ink.Night.Mix(series.Palette.Glow, 0.1f));
        lights.Tinted(series.Palette.Glow);
        timer.SetActive(IsVideo);
        (countdown.Text, shownSeconds) = ("Ad", 0);
        notice.Text = IsVideo ? "Watch to the end to hide the banner for 15 minutes." : "More to play in Beltworks";
        interstitial.Dress(series, series.Title, series.Subtitle);
        screen.Show();
        if (IsVideo) commercial.Play(series);
        else interstitial.Object.Show();
        // Play has hidden the acts, so this call puts up the first one at once. It also replaces
        // "Ad" with the countdown: shownSeconds was reset to 0, so the first number counts as new.
        FollowVideo();
    }

    void FollowVideo()
    {
        // The house may already hold a video that Show has not dressed yet; the commercial is then
        // still inactive.
        if (!IsVideo || !commercial.Object.IsActive) return;
        var played = HouseAds.VideoLength - house.VideoSecondsLeft;
        commercial.Seek(played);
        progress.Size = (float)(played / HouseAds.VideoLength);

        // Rounding up makes 4.2 seconds read as 5, so 0 cannot appear while time is left.
        var seconds = (int)Math.Ceiling(house.VideoSecondsLeft);
        if (seconds != shownSeconds) countdown.Text = $"Reward in {shownSeconds = seconds}";
    }
}
