/*
 * Builds the whole scene in one constructor, which Series.Build runs with the stage. The picker
 * comes first: its card goes to Choose, which hides the picker and has Belts bring in the belt of
 * that name. The tabs sit in a list that starts hidden, and a belt or weapon tab shows its own
 * body on the table in place of the others.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>Choose one of three belts; the tabs then lead between it and the four weapons.</summary>
public sealed class BrevanStage
{
    readonly Picker picker;
    readonly Belts belts;

    BrevanStage(Stage stage)
    {
        var weaponList = stage.Panel.Add("WeaponeListUI").Hidden();
        stage.Tabs.Object.MoveTo(weaponList);
        var names = stage.Backstage.Add("SeedNames");
        var nameCalls = SeedLooks.ForWeapons.ToDictionary(look => look, look => names.AddSound($"{look.Seed.Name}_Name", look.Voice.Say($"{look.Label}!")));
        // Legends are not in ForWeapons and so have no name call; for them the lookup gives null
        // and nothing is played.
        void SayName(SeedLook look)
        {
            names.Replay();
            nameCalls.GetValueOrDefault(look)?.Play();
        }

        belts = new(stage, weaponList, SayName);
        var armoury = new Armoury(stage, SayName);
        picker = stage.AddPicker("BeltChoice", "Choose your belt", Belts.Cards, Choose);

        void Switch(SceneObject to) => stage.Table.Children.ShowOnly(to);
        // Chosen has no value before a card is taken, so this tab must stay out of reach until
        // then.
        stage.Tabs.Add("Belt", "Belt", "Lock", () => Switch(belts.Chosen!.Body)).Sounds(Sfx.Servo("Belt")).MarkWhile(() => belts.IsShown);
        foreach (var weapon in armoury.Weapons)
        {
            stage.Tabs.Add($"Tab_{weapon.Body.Name}", weapon.Design.Label, weapon.Design.Icon, () => Switch(weapon.Body))
                .Sounds(Sfx.Whoosh(weapon.Body.Name)).MarkWhile(() => weapon.Body.IsActive);
        }

        stage.Tabs.Add("OtherBelt", "Other belts", "SwapHorizontal", () => stage.StartOver());
    }

    public static Series Series { get; } = new()
    {
        Key = "Brevan",
        Title = "Brevan",
        Subtitle = "Padlock seeds and cider presses",
        Palette = Palette.Orange,
        Cover = PrandelBelt.Art["cover"],
        Backdrop = new ArtSheet("brevan/backdrop")["orchard"],
        Mote = Motes.Icon("Leaf"),
        Foes = [Foe.Thornling, Foe.Snapper, Foe.Flitter],
        Build = stage => _ = new BrevanStage(stage),
    };

    void Choose(Item card)
    {
        picker.Object.Hide();
        belts.Choose(card.Name);
    }
}
