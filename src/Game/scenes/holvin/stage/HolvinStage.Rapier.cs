/*
 * Builds Quistra's rapier and wires it to a QuistraManager, which gets the buttons, sounds and
 * charge stages and is returned to the caller. A trigger click runs the manager's Henshin, while a
 * tap or a long press on the gem reaches it through a LongPressButtonAndPutButton. The glows and
 * hints poll the manager's Stage, so they follow the charge without being told.
 */
using Beltworks.Shell;
using static Beltworks.Scenes.Holvin.Voices;

namespace Beltworks.Scenes.Holvin;

// Quistra's moth-winged rapier.
public sealed partial class HolvinStage
{
    QuistraManager AddRapier()
    {
        var ((body, art), band) = (AddWeapon(Hero.Quistra), Of(Hero.Quistra));
        body.AddPart("Wings", art["moth-wings"]).Moving(Motion.From().Then(1.1, Ease.InOut, scaleY: 0.86f).ThenRest(1.1, Ease.InOut).Loop());
        var trigger = AddTrigger(body, art, "QuistraTrigger", -290, 16);
        body.AddPart("Rapier", art["rapier"]);
        var gem = body.AddImage("FinisherButton", art["switch"], 28, 0).Pressable().Moves(Motions.Push).EnableWhile(() => IsTransformed);

        // Each word makes one stage, and its place sets the numbers: index 0, 1 and 2 give clip
        // names numbered 1, 2 and 3 and loop tempos of 126, 148 and 170.
        var manager = Host(new QuistraManager
        {
            vodiracontrol = belt,
            HenshinButton = henshinButton,
            FinisherButton = gem,
            Primitive_Sword_Henshin_Button = unseals.Primitive,
            QuistraButton = voices.Add("QuistraButton", Sfx.Wings("moth").With(Sfx.Chime("moth"))),
            Stages = [.. new[] { "Flutter", "Swarm", "Moth storm" }.Select((word, index) => new ChargeStage(
                voices.Add($"QuistraFinisher{index + 1}Calling", band.Call($"{word}!", 2)),
                voices.Add($"QuistraFinisherLoop{index + 1}", (band with { Music = band.Music with { Tempo = 126 + 22 * index } }).Loop(word)),
                voices.Finisher($"QuistraFinisher{index + 1}", band.Finisher($"{word} sting!")),
                voices.Finisher($"QuistraWonderFinisher{index + 1}", band.Finisher($"Story {word}!"))))],
        });
        trigger.OnClick(manager.Henshin).EnableWhile(() => !IsBusy);
        var presses = gem.Object.Attach(new LongPressButtonAndPutButton());
        presses.onClick.Add(manager.QuistraFinisherButton);
        presses.onLongPress.Add(manager.QuistraFinisherButtonLongPress);
        // Levels start at 1, so stage 0 lights nothing and stage 2 lights the first two glows.
        foreach (var level in Enumerable.Range(1, manager.Stages.Count))
            body.AddGlow("KitCharge", cast[Hero.Quistra].Palette.Glow, 170, 70 + level * 100).ShowWhile(() => manager.Stage >= level);

        // The conditions can overlap, as the last one does not look at the stage, so the narrower
        // hints are added first.
        void Hint(string text, Button part, Func<bool> when) => toy.Hint(text, part.Object, () => body.IsActive && when());
        Hint("Pull the trigger to transform!", trigger, () => step == Step.Loading && IsLoaded);
        Hint("Fully charged. Pull the trigger!", trigger, () => manager.Stage == 3);
        Hint("Pull the trigger, or hold the gem down for full power!", trigger, () => manager.Stage == 2);
        Hint("Tap the gem to charge the rapier.", gem, () => IsTransformed);
        return manager;
    }
}
