/*
 * Lets one belt button stand for a series of presses. Mode says which button the next press goes
 * to; the extra books and the three set buttons choose it, and RemoveAfterSeconds clicks the
 * target and moves Mode on. Special transformations that are due take the press instead and leave
 * Mode untouched.
 */
namespace Beltworks.Scenes.Holvin;

/// <summary>Passes a click of the Doom belt's button on to the button of its present mode, and moves the mode on.</summary>
public sealed class DoomButtonManager : Component
{
    /// <summary>
    /// The names differ from the setters: SetFinisher gives AbilityBreak, SetAbility1 gives Slash
    /// and SetAbility2 gives Zone.
    /// </summary>
    public enum DoomMode { None, Henshin, AbilityBreak, Slash, Zone }

    public DoomMode Mode { get; private set; }

    public required VodiraSwordDriverController vodirasworddrivercontroller { get; init; }
    public required Button DrawSwordButton { get; init; }
    public required Button DrawSwordExtraFinisher { get; init; }
    public required Button DrawSwordExtraAbility1 { get; init; }
    public required Button DrawSwordExtraAbility2 { get; init; }
    public required Button DoomButton { get; init; }
    public required Button BackSetForFinisher_Button { get; init; }
    public required Button SetForAbility1_Button { get; init; }
    public required Button SetForAbility2_Button { get; init; }
    public required IReadOnlyList<Button> ExtraBookForDoom { get; init; }
    public required SwordHenshinButtons Sword_Henshin_Buttons { get; init; }

    public void SetHenshin() => Mode = DoomMode.Henshin;

    public void SetFinisher() => Mode = DoomMode.AbilityBreak;

    public void SetAbility1() => Mode = DoomMode.Slash;

    public void SetAbility2() => Mode = DoomMode.Zone;

    public void Resetbook() => Mode = DoomMode.None;

    public void FlipBook() => Run(RemoveAfterSeconds(0));

    public IEnumerable<Wait> RemoveAfterSeconds(double seconds)
    {
        var belt = vodirasworddrivercontroller;
        if (Sword_Henshin_Buttons.Due(belt).Any())
        {
            foreach (var special in Sword_Henshin_Buttons.Due(belt)) special.Click();
            yield break;
        }

        // Starting from Henshin, three presses click DrawSwordButton, DrawSwordExtraAbility1 and
        // DrawSwordExtraAbility2, with Mode going to Slash and then Zone.
        var (button, next) = Mode switch
        {
            DoomMode.AbilityBreak => (DrawSwordExtraFinisher, DoomMode.Slash),
            DoomMode.Slash => (DrawSwordExtraAbility1, DoomMode.Zone),
            DoomMode.Zone => (DrawSwordExtraAbility2, DoomMode.None),
            DoomMode.Henshin => (DrawSwordButton, DoomMode.Slash),
            _ => (DrawSwordButton, DoomMode.None),
        };
        button.Click();

        if (next == DoomMode.None) yield break;
        // Mode is None during the wait, so a press in that time goes to DrawSwordButton. The next
        // mode was picked before the click, so it replaces whatever is set meanwhile.
        Resetbook();
        yield return Wait.Seconds(seconds);
        Mode = next;
    }

    protected override void OnStart()
    {
        foreach (var button in ExtraBookForDoom) button.OnClick(SetHenshin);
        BackSetForFinisher_Button.OnClick(SetFinisher);
        SetForAbility1_Button.OnClick(SetAbility1);
        SetForAbility2_Button.OnClick(SetAbility2);
        DoomButton.OnClick(FlipBook);
    }
}
