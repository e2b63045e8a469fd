using static Beltworks.Scenes.Lumet.LumetDriverManager;

namespace Beltworks.Scenes.Lumet;

// What the mouth belt says of each category and item.
public sealed partial class LumetStage
{
    const double SongTime = 5;

    static readonly Sounds BitterVoice = new(
        new(Speaker.Deep, Pitch: 0.85, VoiceEffect.Growl),
        new(Scale.HarmonicMinor, Root: 55, Tempo: 120, Instrument.Organ, Instrument.SynthBass, Groove.Swing));

    static readonly Category[] BitterCategories = [Category.Gummy, Category.Candy, Category.Snack];
    static readonly string[] BitterItems = ["Sparking", "Gomble"];
    static readonly string[] Blows = ["crunch", "smash", "splat", "whirl", "stomp"];

    static Clip SongOf(Sounds voice, Treat treat) => voice.Song($"{treat.Label}! {treat.Cheer}!", SongTime);

    void AddCalls()
    {
        foreach (var category in Category.All)
        {
            var (name, isSkinned) = (Treats.NameOf(category), BitterCategories.Contains(category));
            AddCall(stage.Backstage, category.Announcement, isSkinned, voice => voice.Call($"{name}!"));

            // Words alone, a bar apart, since it plays over the standby music.
            AddCall(loops, category.Loop, isSkinned, voice => Chant(voice, $"{name}, yum yum!"));
        }

        var costumes = Heroes[..2].ToDictionary(hero => hero.Name, hero => items.Keys.ToDictionary(name => name, name => Costume(hero.Name, name)));

        // A costume for every snack is too many to load: the one for the snack on the belt, once it is there.
        stage.Fx.Foresee(() => manager.Item is { } on && costumes[manager.Bitter ? "Bitter" : "Lumet"].TryGetValue(on.Name, out var costume) ? costume : null);
        foreach (var (place, item) in Palvetti.All.Append(Palvetti.Oyatsu).DistinctBy(item => item.CallStem).Index())
        {
            var treat = item == Palvetti.Oyatsu ? Treats.All[item.Name] with { Cheer = "Time for tea" } : Treats.All[item.Name];
            var isSkinned = BitterItems.Contains(item.Name);
            var owner = item.Name == Palvetti.Stick && item != Palvetti.Oyatsu ? BitterVoice : null;
            Transforming(
                AddCall(stage.Backstage, item.HenshinCall, isSkinned, voice => SongOf(owner ?? voice, treat)),
                () => costumes[manager.Bitter ? "Bitter" : "Lumet"][Calling(item).Name]);

            var blow = $"{treat.Label} {Blows[place % Blows.Length]}!";
            if (item.Category == Category.Rider) calls[item.FinisherCall] = Sound(item.FinisherCall, Voice.Call(blow, RiderFinisherDelay));
            else Finishing(AddCall(stage.Backstage, item.FinisherCall, isSkinned, voice => (owner ?? voice).Finisher(blow)), () => items[Calling(item).Name]);
        }
    }

    static Item Costume(string hero, string item) => Hero(hero, hero, Treats.All[item].Palette, Treats.All[item].Emblem);

    /// <summary>Words that come round with every two bars of the voice's music.</summary>
    static Clip Chant(Sounds voice, string words)
    {
        var period = voice.Loop(words).Length;
        return voice.Say(words, period - 0.5).With(Sfx.Pop(words, 0.2), at: period - 0.2, gain: 0.4).Looped();
    }

    AudioSource AddCall(SceneObject parent, string name, bool isSkinned, Func<Sounds, Clip> recipe) =>
        calls[name] = isSkinned ? Skinned(name, (voice, _) => recipe(voice), parent) : parent.AddSound(name, recipe(Voice));

    /// <summary>Adds a sound of which the darker twin has a version of his own. The recipe gets a voice and a seed.</summary>
    AudioSource Skinned(string name, Func<Sounds, string, Clip> recipe, SceneObject? parent = null)
    {
        var source = (parent ?? stage.Backstage).AddSound(name, recipe(Voice, name));
        bitter.Clips.Add((source, recipe(BitterVoice, $"Bitter{name}")));
        return source;
    }
}
