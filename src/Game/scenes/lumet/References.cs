/*
 * Gathers the scene objects, animators, buttons and sounds that the belts work with, as plain
 * data. LumetStage fills the Ruskan and Skorr sets while it makes their parts. Since the
 * properties are required and init-only, a set can't be built with one left out, nor have one
 * swapped later. Sounds that belong to one snack sit in dictionaries keyed by item name.
 * BitterSkin works differently: it collects replacements while the stage is built and puts them in
 * place together when Apply is called.
 */
namespace Beltworks.Scenes.Lumet;

/// <summary>The mouth belt of the first hero and his darker twin.</summary>
public sealed class MouthReferences
{
    public required SceneObject LumetSet1 { get; init; }
    public required SceneObject LumetSet2 { get; init; }
    public required SceneObject FaceOpenSet { get; init; }
    public required SceneObject FaceCloseSet { get; init; }
    public required SceneObject LumetDantrelUI { get; init; }
    public required Button Handle { get; init; }
    public required Button HenshinButton { get; init; }
    public required Animator HandleAnim { get; init; }
    public required Animator HenshinButtonAnim { get; init; }
    public required Animator FaceCloseAnim { get; init; }
    public required Animator FaceCloseHenshinSet { get; init; }
    public required Image Tongue { get; init; }
    public required Sprite TongueIn { get; init; }
    public required Sprite TongueOut { get; init; }
    public required AudioSource LumetOn { get; init; }
    public required AudioSource Crush { get; init; }
    public required AudioSource FaceOpen { get; init; }
    public required AudioSource FaceClose { get; init; }
    public required AudioSource Ahhh { get; init; }
    public required AudioSource ItemInsert { get; init; }
    public required AudioSource StandbyLoop { get; init; }
    public required AudioSource CakeStandbyLoop { get; init; }
    public required AudioSource IceStandbyLoop { get; init; }
    public required AudioSource FinisherLoop { get; init; }
    public required AudioSource Rider_Finisher { get; init; }
}

/// <summary>The second hero's lever belt.</summary>
public sealed class RuskanReferences
{
    public required SceneObject RuskanSet { get; init; }
    public required SceneObject RuskanItemLoop { get; init; }
    /// <summary>
    /// Its opacity follows RuskanStandyLoop, so showing the object isn't enough for it to be seen:
    /// that loop has to be playing too.
    /// </summary>
    public required SceneObject RuskanLightning { get; init; }
    public required RuskanLevers Levers { get; init; }
    public required AudioSource RuskanOn { get; init; }
    public required AudioSource RuskanShot { get; init; }
    public required AudioSource RuskanShotHenshin { get; init; }
    public required AudioSource RuskanMoveSet { get; init; }
    public required AudioSource RuskanMoveRemove { get; init; }
    public required AudioSource RuskanStandyLoop { get; init; }
    public required AudioSource RuskanFinisherLoop { get; init; }
    public required AudioSource RuskanFinisherCallingLoop { get; init; }
    public required AudioSource RuskanItemInsert { get; init; }
    /// <summary>
    /// Keyed by item name, here Brimble and Donut. The gun takes its list of snacks from these
    /// keys, so an entry added here turns up there as well.
    /// </summary>
    public required IReadOnlyDictionary<string, RuskanCalls> Calls { get; init; }
}

public sealed record RuskanCalls(AudioSource Type, AudioSource Loop, AudioSource Henshin, AudioSource Finisher);

/// <summary>The third hero's pudding belt.</summary>
public sealed class SkorrReferences
{
    public required SceneObject SkorrSet { get; init; }
    public required Button SkorrLever { get; init; }
    public required Animator SkorrLeverAnim { get; init; }
    /// <summary>
    /// Opening and closing run in two numbered steps across a pair. State 1 of an opening is on
    /// this mould and state 2 on the splash in SkorrOpenLeft; a closing has 1 on the splash and 2
    /// on the mould.
    /// </summary>
    public required Animator SkorrCloseLeft { get; init; }
    public required Animator SkorrOpenLeft { get; init; }
    public required Animator SkorrCloseRight { get; init; }
    public required Animator SkorrOpenRight { get; init; }
    public required AudioSource SkorrOn { get; init; }
    public required AudioSource SkorrLeverUp { get; init; }
    public required AudioSource SkorrLeverDown { get; init; }
    public required AudioSource SkorrSetItem { get; init; }
    public required AudioSource SkorrFinisherCalling { get; init; }
    public required AudioSource SkorrLoopStandby { get; init; }
    public required IReadOnlyDictionary<string, SkorrCalls> Calls { get; init; }
}

public sealed record SkorrCalls(AudioSource Henshin, AudioSource LoopFinisher, AudioSource Finisher);

/// <summary>The clips and sprites that replace the first hero's.</summary>
public sealed class BitterSkin
{
    public List<(AudioSource Source, Clip Clip)> Clips { get; } = [];
    public List<(Image Image, Sprite Sprite)> Sprites { get; } = [];

    /// <summary>
    /// What was there before isn't kept, so nothing here can undo this. A pair added after the call
    /// has no effect until the next one.
    /// </summary>
    public void Apply()
    {
        foreach (var (source, clip) in Clips) source.Clip = clip;
        foreach (var (image, sprite) in Sprites) image.Sprite = sprite;
    }
}
