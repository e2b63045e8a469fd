/*
 * Builds the belt controller together with the sounds, songs and markers it is given. AddBelt
 * makes the shared headers first, then fills the controller by calling the other Add methods,
 * which each return one family of voices. They write their lines from the book and hero tables and
 * register them through voices, under names put together from enum members. Some sources are
 * shared between books or swords instead of being made twice, so a change to one can be heard in
 * several places. AddName also fills nameShots along the way.
 */
using static Beltworks.Scenes.Holvin.VodiraSwordDriverController;
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// The belt controller, and all that it says.
public sealed partial class HolvinStage
{
    /// <summary>The shortest wait between a draw and the first name of a finisher.</summary>
    const double DrawWordTime = 0.75;

    /// <summary>
    /// How long the weather of a single element call lasts. The finisher call starts the same
    /// weather without this limit.
    /// </summary>
    const double WeatherTime = 2.2;

    /// <summary>
    /// Filled by AddName while the controller is being built, so it is empty until AddBelt has run.
    /// </summary>
    readonly List<NameShots> nameShots = [];

    VodiraSwordDriverController AddBelt()
    {
        var library = voices.Root.Add("Book_Library");
        // Three parents for the songs: single takes those of one book, counted those that go by
        // the number of books, and paired those of two matching books. They are made up front
        // because the helpers below hang their voices on them.
        var (single, counted, paired) = (library.Add("Active_Header"), library.Add("Wonder_Rider_Combo_Header"), library.Add("Combo_Active_Header"));
        // Kept in a local because it serves twice: as the controller's JQV_Set and as the set
        // sound of the special books that have none of their own.
        var set = voices.Add("JQV_Set", Sfx.Latch("book").Then(Reader.Call("Book in place!", 0.9)));
        // The start song is given one second more than the wait passed in. A count of 2 gives
        // "Book2_Wonder_Rider_Start" and "Book2_Wonder_Rider_End".
        StartAndEnd Count(int count, double seconds, string start, string end) => new(
            voices.Song($"Book{count}_Wonder_Rider_Start", Reader.Song(start, seconds + 1), counted),
            voices.Tell($"Book{count}_Wonder_Rider_End", Reader.Call(end), counted));

        return Host(new VodiraSwordDriverController
        {
            Books = NormalBook.All.Select(row => row.Book).Concat(SpecialBook.All.Select(row => row.Book))
                .ToDictionary(book => book, book => Marker($"{book}")),
            Normal = AddNormalVoices(single),
            Special = AddSpecialVoices(set),
            Plates = plates,
            Names = Enum.GetValues<NameVoice>().ToDictionary(name => name, AddName),
            Swords = AddSwordVoices(),
            Bruvis = AddBruvisVoices(),
            Weapons = AddWeaponVoices(),
            Mashimashi_Draw = AddDraw("Mashimashi_Draw", Grand, "Wild blade!"),
            JQV_Set = set,
            Loop_Header = voices.Loop_Header,
            Extra_Loop_Header = voices.Extra_Loop_Header,
            Book1 = Marker("Book1"),
            Book2 = Marker("Book2"),
            Book3 = Marker("Book3"),
            Book_Library = library,
            Active_Header = single,
            Combo_Active_Header = paired,
            Wonder_Rider_Combo_Header = counted,
            Book_Control = [Marker("God_Animal_Book_Control"), Marker("Animal_Book_Control"), Marker("Story_Book_Control")],
            Wonder_Name = Marker("Wonder_Name"),
            Extra_Sword_Finisher = Marker("Extra_Sword_Finisher"),
            Wonder_Combo_Active =
            [
                (Element.Fire, AddTrio("Rekka", Hero.Holvin, "Dragon, eagle, and the long road. Three red books. The whole shelf is ablaze!")),
                (Element.Water, AddTrio("Nagare", Hero.Blades, "Horse, lion, and a dream. Three blue books. The river bursts its banks!")),
                (Element.Thunder, AddTrio("Ikazuchi", Hero.Kornath, "Hound, hedgehog, and a lamp. Three gold books. The sky cracks open!")),
            ],
            Pairs = BookPair.All.ToDictionary(pair => pair, pair => AddPair(pair, paired)),
            Versus = voices.Tell("Versus", Reader.Call("And one more!", 1.45), paired),
            Book2_Wonder_Rider = Count(2, TwoBookTime, "Two books open. Two tales meet. Turn the page, and read their names!", "A double story!"),
            Book3_Wonder_Rider = Count(
                3, ThreeBookTime, "Three books open. A beginning. A middle. And an end. The ink runs together. Read their names!", "A mighty trilogy!"),
            FlipBook = voices.Add("FlipBook", Sfx.Page("doom").With(Doom.Jingle("flip", 1.4))),
            DulveskKurayami = AddDraw("DulveskKurayami", Doom, "Night!"),
            DrovaneSwordWithJaakuDragon = voices.Song("DrovaneSwordWithJaakuDragon",
                Doom.Song("Snuff the candles. The night reads alone. Drovane!", 8)),
            DrovaneSwordWithBraskDragon = voices.Song("DrovaneSwordWithBraskDragon", Doom.Song("Kneel, little stories. The tyrant wakes. Drovane!", 8)),
            One_Element = Marker("One_Element"),
            Two_Element = Marker("Two_Element"),
            Three_Element = Marker("Three_Element"),
            Finisher = voices.Add("Finisher", Reader.Call("Last chapter!", CallGap)),
            Book_Finisher = AddCountCalls("Finisher", "slash", "BruvisFinisherGiri"),
            Book_Draw_Finisher = AddCountCalls("Draw_Finisher", "strike", "BruvisFinisherGeki"),
        });
    }

    /// <summary>
    /// The word gets the first 0.75 seconds, with a softer slash under it, and the jingle comes in
    /// as that time ends, so it does not cover the word.
    /// </summary>
    AudioSource AddDraw(string name, Sounds band, string word) =>
        voices.Add(name, band.Say(word, DrawWordTime).With(Sfx.Slash(name), gain: 0.6).With(band.Jingle(name, 1.6), at: DrawWordTime, gain: 0.7));

    AudioSource AddTrio(string sword, Hero hero, string words) => voices.Song($"{sword}_Wonder_Combo_Active", Of(hero).Song(words, 11));

    StartAndEnd AddPair(BookPair pair, SceneObject group)
    {
        var (first, second, name) = (books[pair.First], books[pair.Second], $"{pair.First}_And_{pair.Second}_Active");
        // The shorter of the two waits, so that one song fits whether the pair is read among two
        // books or three.
        var seconds = Math.Min(pair.TwoBookTime, pair.ThreeBookTime);
        // The start uses the full labels and the end the short names, so both books of a pair need
        // a Short that is not empty.
        return new(
            voices.Song($"{name}_Start", Reader.Song($"{first.Label}! Meet {second.Label}!", seconds), group),
            voices.Tell($"{name}_End", Reader.Call($"{first.Short} and {second.Short}, side by side!"), group));
    }

    /// <summary>
    /// Makes the calls for one, two and three books and Bruvis's own. The kind goes into the source
    /// name and the blow into the speech: "Draw_Finisher" with "strike" gives
    /// "Two_Book_Draw_Finisher", which says "Two book strike!".
    /// </summary>
    CountCalls AddCountCalls(string kind, string blow, string bruvis)
    {
        AudioSource Call(string count) => voices.Finisher($"{count}_Book_{kind}", Reader.Finisher($"{count} book {blow}!", CallGap));
        return new(Call("One"), Call("Two"), Call("Three"), voices.Finisher(bruvis, Of(Hero.Bruvis).Finisher($"Ashen {blow}!")));
    }

    Dictionary<Book, NormalVoices> AddNormalVoices(SceneObject group)
    {
        // One song for each book group, shared by the books that have none of their own. Groups
        // count from 1 and the array from 0, so group 3 gets common[2], "A tale of long ago!". A
        // row with SharesVoice therefore needs a group from 1 to 3; group 0 would index -1 and
        // throw.
        var common = new[] { "A beast of legend!", "A creature of the wild!", "A tale of long ago!" }.Select((words, slot) =>
            voices.Song($"Book1_Position{slot + 1}_Wonder_Rider", Reader.Song($"One book opens. {words}", OneBookTime + 1), group)).ToArray();

        return NormalBook.All.ToDictionary(row => row.Book, row =>
        {
            var look = books[row.Book];
            // Two books break the naming pattern: Ocean_History loses its underscore, and
            // KinNoBukiGinNoBuki ends in "_Finisher" instead of "_On".
            var onName = row.Book switch
            {
                Book.Ocean_History => "OceanHistory_On",
                Book.KinNoBukiGinNoBuki => $"{row.Book}_Finisher",
                _ => $"{row.Book}_On",
            };

            // A weapon's scan borrows the voice of a book that has no name of its own, and leaves it little time.
            var on = row.Name is NameVoice.FormerDivineBeast or NameVoice.EpicStory
                ? Reader.Call($"{look.Label}!", Holvin_ScanFinisher.CallingWait)
                : Reader.Call($"{look.Label}! {look.Verse}.", WeaponTime);
            // KinNoBukiGinNoBuki only has its label called, within DrawTime, where the other books
            // get a song of 7 that includes the verse.
            var song = row.Book == Book.KinNoBukiGinNoBuki
                ? Reader.Call($"{look.Label}!", DrawTime)
                : Reader.Song($"{look.Verse}. Transform! {look.Label}!", 7);
            // Group 0 means no voice for the scan, so that entry is null and its users must allow
            // for it.
            return new NormalVoices(
                row.Group == 0 ? null : voices.Add(onName, on),
                row.SharesVoice ? common[row.Group - 1] : voices.Song($"{row.Book}_Active", song, group));
        });
    }

    /// <summary>
    /// Some books borrow voices from others through all, which holds only the rows already handled.
    /// SpecialBook.All must therefore list Dragonic_Knight before King_Lion_Daisenki,
    /// Primitive_Dragon before Quenmir_Night and ShakeHand, and Element_Dragon before ShakeHand. In
    /// another order the lookup throws.
    /// </summary>
    Dictionary<Book, SpecialVoices> AddSpecialVoices(AudioSource commonSet)
    {
        Dictionary<Book, SpecialVoices> all = [];
        foreach (var (book, _, _, _, _) in SpecialBook.All)
        {
            var look = books[book];
            // Dragonic_Knight says "A royal book!" and not its label, which lets
            // King_Lion_Daisenki use the same source without calling a wrong name.
            var set = book switch
            {
                Book.Super_Hero_Senki or Book.Tassel_Dark => commonSet,
                Book.King_Lion_Daisenki => all[Book.Dragonic_Knight].Set,
                Book.ShakeHand => all[Book.Primitive_Dragon].Set,
                _ => voices.Add($"{book}_Set", Grand.Call(book == Book.Dragonic_Knight ? "A royal book!" : $"{look.Label}!", LoopWait)),
            };
            // Six books have no loop of their own and get null. ShakeHand borrows from
            // Element_Dragon, and the rest hang under Extra_Loop_Header.
            var loop = book switch
            {
                Book.Dragonic_Knight or Book.Super_Hero_Senki or Book.Emotional_Dragon or Book.Brask_Dragon or Book.Tassel_Dark
                    or Book.King_Lion_Daisenki => null,
                Book.ShakeHand => all[Book.Element_Dragon].Loop,
                _ => voices.Add($"{book}_Loop", Grand.Loop($"{book}"), voices.Extra_Loop_Header),
            };
            // ShakeHand is tested first, so it borrows its slash whatever IsExtra says. Other
            // extra books get null.
            var slash = book == Book.ShakeHand ? all[Book.Element_Dragon].Finisher_Giri
                : SpecialBook.IsExtra(book) ? null
                : voices.Finisher($"{book}_Finisher_Giri", Grand.Finisher($"{look.Label} slash!"));
            // The two dragons drop their ending, so Primitive_Dragon is added as "Primitive",
            // while the next three keep the full enum name. Books that match no case have no
            // unseal voice.
            var unseal = book switch
            {
                Book.Primitive_Dragon or Book.Element_Dragon => AddUnseal($"{book}".Replace("_Dragon", "")),
                Book.Almighty or Book.King_Lion_Daisenki or Book.Dedazori => AddUnseal($"{book}"),
                Book.Quenmir_Night or Book.ShakeHand => all[Book.Primitive_Dragon].Sword_Henshin,
                _ => null,
            };
            // Reads the Verse as a sentence of its own, so a special book needs one; an empty
            // Verse would leave a stray full stop.
            var song = voices.Song($"{book}_Active_Sound", Grand.Song($"The great book opens. {look.Verse}. Transform! {look.Label}!", 10));
            // Stored inside the loop, not gathered at the end, because later books read it.
            all[book] = new(set, loop, song, slash, unseal);
        }

        return all;
    }

    AudioSource AddName(NameVoice name)
    {
        // These names stand for a whole group of books and get a fixed word. Null means that the
        // name belongs to a single book, or is one of the two handled next.
        var group = name switch
        {
            NameVoice.FormerDivineBeast => "Old beast",
            NameVoice.LegendaryDivineBeast => "Legend",
            NameVoice.AwakenedAnimal => "Wild one",
            NameVoice.ACertainStory => "A tale",
            NameVoice.EpicStory => "Epic",
            _ => null,
        };
        // Spoken in the Doom voice. They return before nameShots is touched, so they have no entry
        // there.
        if (name is NameVoice.BraskDragon_Name or NameVoice.EternalPheonix_Name)
            return voices.Tell($"{name}", Doom.Say(name == NameVoice.BraskDragon_Name ? "Tyrant!" : "Phoenix!", 1));

        // A name without a group word must appear in a row of NormalBook.All, or First throws. A
        // new NameVoice therefore needs a row there, a group word above or a case of its own.
        var look = group is null ? books[NormalBook.All.First(row => row.Name == name).Book] : null;
        var word = $"{group ?? look!.Short}!";
        var nameOn = look is null ? null : Reader.Call($"{look.Label}!", Holvin_ScanFinisher.CallingWait);
        // Keeps the same word in the reader's voice and in Bruvis's, plus the full label where one
        // book is meant. FormerDivineBeast says "Old beast!" and has null for the last; a name
        // that leads to Needle_Heaghog would say "Spines!" with "Spiny Hedgehog!" as the longer
        // call.
        nameShots.Add(new(name, Reader.Say(word, NameGap), Of(Hero.Bruvis).Say(word, 1), nameOn));
        return voices.Tell($"{name}", nameShots[^1].Normal);
    }

    SwordVoices[] AddSwordVoices()
    {
        // The finisher loop is the hero's own music with the tempo set to 164. The with
        // expressions make a changed copy, so the normal loop keeps its speed.
        SwordLoops Loops(string name, Hero hero) => new(
            voices.Add($"{name}_Set", Sfx.Slide(name).Then(Sfx.Latch(name)).With(Of(hero).Jingle(name), at: 0.2)),
            voices.Loop($"{name}_Loop", Of(hero)),
            voices.Loop($"{name}_Finisher_Loop", Of(hero) with { Music = Of(hero).Music with { Tempo = 164 } }));
        // Both calls drive the same weather object: the single call shows it briefly, while the
        // finisher call restarts it and shakes the stage.
        ElementCalls Calls(string one, string many, string words, Clip noise, SceneObject weather) => new(
            voices.Tell(one, Reader.Call($"{one}!").With(noise, gain: 0.5)).OnPlay(weather.Fleeting(WeatherTime).Replay),
            voices.Tell(many, Reader.Finisher(words).With(noise, at: 1, gain: 0.6)).OnPlay(weather.Replay, stage.Fx.Shake));
        // Ombrel has neither an "All" draw nor element calls, so both are null for that sword.
        SwordVoices Sword(Hero hero, string name, string word, SwordLoops loops, ElementCalls? calls) => new(
            hero,
            Marker($"{name}_Emblem"),
            AddDraw($"{name}_Draw", Of(hero), $"{word}!"),
            hero == Hero.Ombrel ? null : AddDraw($"{name}_All_Draw", Grand, $"All {word}!"),
            loops,
            calls);

        var fire = Calls("Fire", "FFFFire", "Wildfire!", Sfx.Flame(), stage.Front.AddFlames("KitFlames", Palette.Orange.Glow));
        var water = Calls("Water", "WWWWater", "Tidal wave!", Sfx.Splash(), stage.Front.AddShower("KitRain", Palette.Sky.Glow, Motes.Icon("Water")));
        var thunder = Calls("Thunder", "TTTThunder", "Thunderstorm!", Sfx.Thunder(), stage.Front.AddStorm("KitStorm", Palette.Yellow.Glow));
        // Made once and handed to Kornath, GekkoKornath and Ombrel. Calling Loops for each would
        // add the "Ikazuchi" sources again under the same names.
        var storm = Loops("Ikazuchi", Hero.Kornath);
        return
        [
            Sword(Hero.Holvin, "Rekka", "Ember", Loops("Rekka", Hero.Holvin), fire),
            Sword(Hero.Blades, "Nagare", "River", Loops("Nagare", Hero.Blades), water),
            Sword(Hero.Kornath, "Ikazuchi", "Storm", storm, thunder),
            Sword(Hero.GekkoKornath, "Gekko_Ikazuchi", "Moon", storm, thunder),
            Sword(Hero.Ombrel, "Vesmarin", "Dusk", storm, null),
        ];
    }

    BruvisVoices AddBruvisVoices()
    {
        var band = Of(Hero.Bruvis);
        // Matched by position to the BruvisVoice values in their numeric order. Zip stops at the
        // shorter side, so a voice added without a subject here would silently be missing from the
        // dictionary.
        string[] subjects = ["The phoenix", "The beast", "The wild", "The tale", "The siren", "The wonder"];
        return new(
            voices.Add("BruvisDrawSword", Sfx.Slash("ash").With(Sfx.Flame("ash", 2), gain: 0.6)),
            voices.Add("BruvisSwordSet", Sfx.Slide("ash").Then(Sfx.Clang("ash"))),
            voices.Loop("BruvisLoop", band),
            voices.Add("BruvisFinisherCalling", band.Call("Burn the page!", CallGap)),
            voices.Loop("BruvisFinisherLoop", band),
            Enum.GetValues<BruvisVoice>().Zip(subjects).ToDictionary(
                row => row.First, row => voices.Song($"{row.First}", band.Song($"Out of the ashes. {row.Second} never ends. Bruvis!", 8))));
    }

    Dictionary<Hero, WeaponVoices> AddWeaponVoices()
    {
        // The hero's label closes the text, so the words passed in must end as a full sentence.
        AudioSource Song(Hero hero, string name, string words) => voices.Song(name, Of(hero).Song($"{words} {cast[hero].Label}!", 8));
        AudioSource Loop(Hero hero) => voices.Loop(hero == Hero.Welfric ? "JQVSetLoop" : $"{hero}Loop", Of(hero));
        // Quistra and Welfric have no hit sound, so their second song is passed by name as
        // OtherHenshin; Slash fills all four places. Welfric's song also runs WelfricHenshin when
        // it plays. That call sits in a lambda, so belt is read only then and need not be set
        // while the voices are being built.
        return new()
        {
            [Hero.Buster] = new(Loop(Hero.Buster), Song(Hero.Buster, "BusterHenshin", "Set the type. Print it bold."),
                voices.Add("BusterHit", Sfx.Impact())),
            [Hero.Nuvarek] = new(Loop(Hero.Nuvarek), Song(Hero.Nuvarek, "NuvarekHenshin", "Snip and snap. Trim the pages straight."),
                voices.Add("NuvarekSlash", Sfx.Slash())),
            [Hero.Slash] = new(
                Loop(Hero.Slash),
                Song(Hero.Slash, "SlashSwordHenshin", "Dip the nib. Sign it with a flourish."),
                voices.Add("SlashShot", Sfx.Shot()),
                Song(Hero.Slash, "SlashGunHenshin", "Fill the barrel. Dot every letter.")),
            [Hero.Quistra] = new(
                Loop(Hero.Quistra),
                Song(Hero.Quistra, "QuistraHenshin", "Out of the cocoon. Into the lamplight."),
                OtherHenshin: Song(Hero.Quistra, "QuistraWonderRiderHenshin", "A borrowed book. A brand new wing.")),
            [Hero.Welfric] = new(
                Loop(Hero.Welfric),
                Song(Hero.Welfric, "WelfricHenshin", "Anchors up. Off the edge of the map.").OnPlay(() => belt.welfricmanager.WelfricHenshin()),
                OtherHenshin: Song(Hero.Welfric, "WelfricWonderRiderHenshin", "A borrowed book. A strange new shore.")),
        };
    }
}
