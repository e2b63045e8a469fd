namespace Beltworks.Scenes.Osmira;

/// <summary>The references of one slot: its <c>_ArrowButton</c>, its <c>_Memory</c> body and its <c>_Harnosk</c> picture.</summary>
public record Socket(Image ArrowButton, Animator Memory, Image Harnosk);

/// <summary>A slot of the belt, which also has a list object and a light.</summary>
public sealed record BeltSocket(Image ArrowButton, Animator Memory, Image Harnosk, SceneObject Memory_List, SceneObject LED)
    : Socket(ArrowButton, Memory, Harnosk)
{
    /// <summary>Whether a memory is inserted. The left slot's flag also stands for the weapon slot.</summary>
    public bool Ismemory { get; set; }
}
