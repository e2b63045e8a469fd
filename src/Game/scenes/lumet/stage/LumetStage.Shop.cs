namespace Beltworks.Scenes.Lumet;

// The showcase on the right, and the item lists that open over it.
public sealed partial class LumetStage
{
    static readonly Rect ShopButton = new(-130, 204, 260, 60);

    readonly SceneObject shop, list;

    /// <summary>What was last put on the belt. It outlasts a removal, for the figure's exit.</summary>
    Item? picked;

    /// <summary>What the showcase displays, for the belt or for the whisk.</summary>
    Item? displayed;

    /// <summary>Returns the button that opens the list. The list also opens and closes with it, to save a tap.</summary>
    SceneObject AddShop()
    {
        shop.ShowWhile(() => !list.IsActive && !gun.IsShown).AddImage("Showcase", ShopArt["showcase"]);
        var picture = shop.AddImage("Picture", null, 0, -36).Scaled(1.2f).Moving(Motions.Floating());
        var name = shop.AddLabel("Name", "", 0, 152, 28, 300);
        var stock = items["Tobrel"];
        shop.Always(() => (picture.Image.Sprite, name.Text) = ((displayed ?? stock).Picture, displayed?.Label ?? "Sweet shop"));

        // Outside the showcase, which gives way to the list.
        var counter = stage.Panel.Add("Counter", Layout.Tray.Center.X, Layout.Tray.Center.Y).ShowWhile(() => !IsArmed);
        counter.Order = 1;
        var open = counter.Add("GummyListOpen").Hidden().OnShown(list.Show).OnHidden(list.Hide);
        open.AddButton("ShopButton", "Pick a snack", "Candy", ShopButton).OnClick(list.Show).ShowWhile(() => !list.IsActive);
        return open;
    }

    Dictionary<string, SceneObject> AddLists(IEnumerable<string> ruskan, IEnumerable<string> skorr) => new()
    {
        ["Lumet"] = AddFullList("Lumet"),
        ["Bitter"] = AddFullList("Bitter"),
        ["Ruskan"] = AddList("Ruskan", ruskan),
        ["Skorr"] = AddList("Skorr", skorr),
    };

    SceneObject AddFullList(string hero)
    {
        var tray = new Tray(list, $"{hero}PalvettiSelecterList", "Snacks");
        foreach (var group in Palvetti.All.GroupBy(item => item.Category == Category.Rider ? "Hero treats" : "Snacks"))
        {
            tray.Group(group.Key).Add(group.Select(item => items[item.Name]), Swipe);
        }

        return tray.Object.Hidden();
    }

    SceneObject AddList(string hero, IEnumerable<string> names) =>
        new Tray(list, $"{hero}PalvettiSelecterList", "Snacks", columns: 1, rows: 2).Add(names.Select(name => items[name]), Swipe).Object.Hidden();

    /// <summary>Both hear every swipe; whisk mode decides which of them takes it.</summary>
    void Swipe(Item item)
    {
        displayed = item;
        if (!manager.LumetDantrel) picked = item;
        manager.GummySwipe(item.Name);
        whiskController.PalvettiSwipe(item.Name);
    }

    /// <summary>The same hint for each hero's list, so that the one on offer glows.</summary>
    void HintAtList(Device device, string text)
    {
        foreach (var tray in list.Children) device.Hint(text, tray, () => tray.IsActive);
    }
}
