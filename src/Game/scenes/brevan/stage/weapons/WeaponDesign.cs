namespace Beltworks.Scenes.Brevan;

/// <summary>What sets one weapon apart: its names, its drawing and how it moves.</summary>
/// <param name="Stem">Its parts on the sheet are this, and this with "-trigger", "-light" and "-power".</param>
/// <param name="Header">The name of its trigger group; those of its triggers follow.</param>
/// <param name="Muzzle">Where its shots leave; a blade has none.</param>
sealed record WeaponDesign(
    string Name, string Label, string Icon, string Stem, Palette Palette, string Header, string ChargeTrigger, string? PowerTrigger,
    Vector2 Socket, Vector2? Muzzle, Motion Pull, string ChargeHint)
{
    public static readonly WeaponDesign Sword = new(
        "Musou_Holvin", "Sword", "Sword", "sword", Palette.Of(0x58c23a, Fittings.Copper), "Finisher_header", "Charge_Trigger", "Power_Trigger",
        Socket: new(-95, 0), Muzzle: null, Motions.Pull(25), "Pull the thorn to charge the blade!");

    public static readonly WeaponDesign Gun = new(
        "DJ_Ju", "Gun", "Pistol", "gun", Palette.Of(0xe8442e, Fittings.Copper),
        "DJ_JU_Finisher_Trigger_header", "DJ_JU_Charge_Trigger", "DJ_JU_Power_Trigger",
        Socket: new(-70, -25), Muzzle: new(350, -25), Motions.Pull(25), "Pull the trigger to charge the shot!");

    public static readonly WeaponDesign Joined = new(
        "DJ_Ju_Musou_Holvin_Connect", "Joined", "SwordCross", "joined", Palette.Of(0x8a52e8, Fittings.Copper),
        "DJ_JU_MusouHolvin_Connect_Finisher_Trigger_header", "DJ_JU_MusouHolvin_Connect_Charge_Trigger", "DJ_JU_MusouHolvin_Connect_Power_Trigger",
        Socket: new(-150, -25), Muzzle: null, Motions.Pull(25), "Pull the trigger to charge the great blade!");

    public static readonly WeaponDesign Bow = new(
        "Sonic_Arrow", "Bow", "BowArrow", "bow", Palette.Of(0x2fb8e8, Fittings.Copper), "Sonic_Arrow_Finisher_header", "Sonic_Arrow_Charge_Trigger", null,
        Socket: new(110, 0), Muzzle: new(330, 0), Motion.To(0.5, x: -36).Hold(MusouHolvin.ArrowWait - 0.5).ThenRest(0.5, Ease.Spring), "Draw the arrow back!")
    {
        Reach = new(-325, -55, 170, 110),
    };

    /// <summary>Where the charge trigger is pressed, if not all over its picture.</summary>
    public Rect? Reach { get; init; }

    public ArtSheet Art => new ArtSheet("brevan/weapons").In(Palette);
}
