/*
 * Builds the ten pages, hands their objects to the page switcher and offers their cards in a
 * picker. The card's name is the key throughout: picking a card, or a restart, calls Open with a
 * name, which hides the picker and selects that page.
 */
namespace Beltworks.Scenes.Brunda;

/// <summary>A hangar with ten devices, each on a page of its own.</summary>
public sealed class BrundaStage
{
    readonly SuperBrundaCharacterChange pages;
    readonly Picker picker;

    BrundaStage(Stage stage)
    {
        var zero = new ZeroPage(stage);
        var king = new KingPage(stage);
        zero.Join(king);
        Page[] all =
        [
            king, zero, new KeyPage(stage), new GearPage(stage), new TwoFormPage(stage), new BeatSwordPage(stage),
            new JudgmentPage(stage), PadPage.Welkarin(stage), PadPage.Sallivax(stage), new RingSwordPage(stage),
        ];

        // ToArray copies each list now, so a page's objects must be in place by this line. Two
        // cards with the same name would make ToDictionary throw.
        pages = stage.Backstage.Host(new SuperBrundaCharacterChange { Pages = all.ToDictionary(page => page.Card.Name, page => page.Objects.ToArray()) });
        picker = stage.AddPicker("Hangar", "Choose a device", [.. all.Select(page => page.Card)], card => Open(card.Name));
        stage.OnRestartedWith(Open);
    }

    public static Series Series { get; } = new()
    {
        Key = "SuperBrunda",
        Title = "Brunda",
        Subtitle = "Ten giant-robot devices",
        Palette = Palette.Red,
        Cover = new ArtSheet("brunda/king").In(Palette.Red)["cover"],
        Backdrop = new ArtSheet("brunda/backdrop")["hangar"],
        Mote = Motes.Icon("Cog"),
        Foes = [Foe.Clank, Foe.Cinder, Foe.Gloom],
        Build = stage => _ = new BrundaStage(stage),
    };

    void Open(string name)
    {
        picker.Object.Hide();
        pages.CharacterSelect(name);
    }
}
