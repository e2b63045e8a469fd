/*
 * Builds one scene object for each act and shows them one at a time, with music and a spoken line.
 * Play dresses the posters for a series, picks its clips and hides the acts; Seek, called
 * repeatedly with the time played, then brings up the act that is due. The arrays acts and script
 * share their order, so an act and its line have the same index.
 */
namespace Beltworks.Ads;

/// <summary>The rewarded video, in three acts: one series, a parade of them all, and the transformation.</summary>
sealed class Commercial
{
    const double ActLength = HouseAds.VideoLength / 3;
    const float ParadeGap = 360;

    static readonly Sounds Studio = new(new(Speaker.Bright), new(Scale.Mixolydian, 62, 138, Instrument.Brass, Instrument.Saw, Groove.Rock));

    readonly Poster opening, finale;
    readonly SceneObject[] acts;
    readonly AudioSource music, voice;
    readonly Dictionary<string, Clip[]> lines;
    Clip[] script = [];

    public Commercial(SceneObject parent, IReadOnlyList<Series> promoted)
    {
        Object = parent.Add("KitCommercial").Hidden();
        opening = new(Object, "KitAdOpening", Motion.From(x: -1100, rotation: -25).ThenRest(0.5, Ease.Back));
        // The slow growth starts after the 0.6 entrance and lasts a whole act, so the picture is
        // still moving when the act ends.
        finale = new(Object, "KitAdFinale", Motion.From(scale: 0.1f, rotation: -360).ThenRest(0.6, Ease.Back).Then(ActLength, Ease.Linear, scale: 1.08f));
        var storm = finale.Object.AddStorm("KitAdStorm", Ink.Chosen).At(0, 60).Scaled(1.3f, 0.85f);
        storm.Order = -1;
        storm.Show();
        acts = [opening.Object, AddParade(promoted), finale.Object];

        music = Object.AddSound("KitAdMusic", Studio.Tune("commercial", HouseAds.VideoLength));
        music.Volume = 0.45f;
        voice = Object.AddSound("KitAdVoice", null);
        Clip[] shared = [Studio.Say("Pick it! Load it! Play it!", ActLength), Studio.Finisher("Transform!", ActLength)];
        lines = promoted.ToDictionary(series => series.Key, series => (Clip[])[Studio.Say($"Here comes {series.Title}!", ActLength), .. shared]);
    }

    public SceneObject Object { get; }

    public void Play(Series series)
    {
        opening.Dress(series, series.Title, series.Subtitle);
        finale.Dress(series, "Transform!", $"Find {series.Title} in the menu.");
        script = lines[series.Key];
        // With no act active, the next Seek cannot return early, so a replay starts its act and
        // voice line anew.
        acts.Hide();
        Object.Show();
        music.Play();
    }

    /// <summary>Follows the video's own clock, which stands still while the game is in the background.</summary>
    public void Seek(double seconds)
    {
        // Halfway through the video the quotient is 1.5, which truncates to act 1. At the very end
        // it reaches 3, and Math.Min holds it at 2, the finale.
        var act = Math.Min((int)(seconds / ActLength), acts.Length - 1);
        // The act already on screen is left alone, or its voice line would restart at each call.
        if (acts[act].IsActiveSelf) return;
        acts.ShowOnly(acts[act]);
        voice.Clip = script[act];
        voice.Play();
    }

    SceneObject AddParade(IReadOnlyList<Series> promoted)
    {
        var parade = Object.Add("KitAdParade").Hidden();
        var headline = parade.AddLabel("KitAdHeadline", "PICK IT! LOAD IT! PLAY IT!", 0, -240, 64);
        headline.Halo = Ink.Night;
        headline.Object.Moving(Motions.Pop);

        // Two rows that pass each other, each long enough to fill the screen for the whole act.
        const int PerRow = 7;
        const float Travel = 1.5f * ParadeGap;
        for (var row = 0; row < 2 && promoted.Count > 0; row++)
        {
            // Row 0 gets -1: it lies at -80 and moves from 540 to -540. Row 1 lies at 150 and
            // moves the other way. Cards reach 1248 to either side of the belt's middle, so at
            // full travel they still cover 708 on the trailing side.
            var direction = row * 2 - 1;
            var belt = parade.Add("KitAdRow", 0, 35 + direction * 115).Moving(Motion.From(x: -direction * Travel).Then(ActLength, Ease.Linear, x: direction * Travel));
            for (var i = 0; i < PerRow; i++)
            {
                // The list wraps round: with 5 series, row 1 starts at 7 % 5 = 2.
                var series = promoted[(row * PerRow + i) % promoted.Count];
                var card = belt.AddPanel("KitAdCard", Skins.Tile, Rect.Centered(ParadeGap - 24, 206)).At((i - PerRow / 2) * ParadeGap, 0).Moving(Motions.Pop);
                card.AddLight("KitAdLight", series.Palette.Glow.Fade(0.5f), 200, 0, -18);
                card.AddImage("KitAdCover", series.Cover, 0, -18).Fitted(300, 140);
                card.AddLabel("KitAdName", series.Title, 0, 76, 24, 300);
            }
        }

        return parade;
    }
}
