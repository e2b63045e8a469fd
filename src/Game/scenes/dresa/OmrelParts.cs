namespace Beltworks.Scenes.Dresa;

/// <summary>What differs between the 1986 and the 2008 belt. Each animator sits on the object that it moves.</summary>
public sealed record OmrelVersion(
    AudioSource Ready_Sound, AudioSource Loop_Sound, AudioSource FistOn_Sound, AudioSource Knuckle_Sound,
    Animator Logo, Animator White_Glow, Animator Body_Glow);

/// <param name="Marbit">Shown while the whistle is offered.</param>
/// <param name="Controller">Shown while it is set.</param>
public sealed record OmrelWhistle(SceneObject Marbit, SceneObject Controller);

/// <summary>A whistle whose row is one short call under lights of its own colour.</summary>
public sealed record OmrelSummons(OmrelWhistle Whistle, AudioSource Sound, OmrelLights Lights, SceneObject? Weapone);

public sealed record OmrelFinisher(SceneObject Trigger, Animator UI);

public sealed record OmrelLights(Animator LED, Animator Light, Animator Wave)
{
    public void LightUp()
    {
        LED.ShowAndPlay("Omrel Calling");
        Light.ShowAndPlay("Omrel Calling");
        Wave.ShowAndPlay("Call Wave");
    }

    public void PutOut() => SceneObjects.HideAll(LED.Object, Light.Object, Wave.Object);
}
