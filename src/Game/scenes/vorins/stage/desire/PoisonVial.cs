namespace Beltworks.Scenes.Vorins;

/// <summary>The vial on top of the two-slot belt: one press for a cloud of poison, two quick ones for its finisher.</summary>
static class PoisonVial
{
    public static void Add(DesireBelt belt)
    {
        var poison = BuckleLooks.Art.MakeItem("Spiked", "Poison", "Poison", Palette.Lime.And(Palette.Purple), "BottleTonicSkull");
        belt.Fx.Cast(poison);
        var cloud = belt.Body.AddFlames("PoisonCloud", poison.Palette.Glow).Fleeting(1.6);
        var sounds = belt.Calls;

        // The first call is not stopped by the second, so its words are over within the second that they have.
        var rage = belt.Body.Host(new PoisonRageManager
        {
            poisonRage = sounds.AddSound("poisonRage", Voices.Poison.Call("Poison!", within: 1).With(Sfx.Bubble("Poison", 1.4), gain: 0.5)).OnPlay(cloud.Replay),
            poisonRageStriker = sounds.AddSound("poisonRageStriker", null),
            poisonRageVictory = sounds.AddSound("poisonRageVictory", Voices.Poison.Finisher("Toxic victory!")).OnPlay(() => belt.Fx.Finisher(poison)),
        });

        belt.Body.AddPart("PoisonVial", DesireBelt.Art["vial"]).Pressable(rage.poisonRageActive).Moves(Motions.Push);
        belt.Changed.Add(rage.ResetClickCount);
    }
}
