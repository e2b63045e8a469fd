namespace Beltworks.Scenes.Brunda;

/// <summary>A form of the weapon, which counts while its object is shown, and its sounds.</summary>
public sealed record WeaponForm(SceneObject Object, AudioSource Loop, AudioSource Change, AudioSource Ogi, AudioSource Finisher, AudioSource Attack);

/// <summary>The two-form weapon. The axe has the Skelvar sounds, and the blade the Winnet ones.</summary>
public sealed class FendoNoGeki : Component
{
    public required WeaponForm Axe { get; init; }
    public required WeaponForm Blade { get; init; }
    public required AudioSource Fendo_No_Geki_Finisher_Loop { get; init; }

    public void FendoNoGeki_Loop() => ForShownForms(form => (form == Axe ? Blade : Axe).Loop.Stop(), form => form.Loop.Play());

    public void FendoNoGeki_Change() => ForShownForms(form => form.Loop.Stop(), form => form.Change.Play());

    public void FendoNoGeki_Ogi() => ForShownForms(form => form.Ogi.Play(), _ => Fendo_No_Geki_Finisher_Loop.Play());

    public void FendoNoGeki_Finisher() => ForShownForms(_ => Fendo_No_Geki_Finisher_Loop.Stop(), form => form.Finisher.Play());

    public void FendoNoGeki_Trigger() => ForShownForms(form => form.Attack.Play());

    void ForShownForms(params Action<WeaponForm>[] steps)
    {
        foreach (var form in new[] { Axe, Blade }.Where(form => form.Object.IsActive))
        {
            foreach (var step in steps) step(form);
        }
    }
}
