/*
 * Runs the whistle, and holds the open and closed look that the other devices switch too. Trasmel
 * toggles it: opening starts a standby loop, which Henshin stops as the song begins, and
 * NessoWindOn later replaces the wave with wind. Costume pairs an image with its sprite, so that
 * ShowWhistle can dress the device piece by piece.
 */
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Scenes.Sunoro;

/// <summary>An image, and the sprite that its hero puts into it.</summary>
public sealed record Costume(Image Image, Sprite Sprite)
{
    /// <summary>
    /// Sets the sprite outright, so putting a costume on twice gives the same picture.
    /// </summary>
    public void PutOn() => Image.Sprite = Sprite;
}

public sealed class WhistleReferences
{
    public required SceneObject TrasmelType { get; init; }
    public required Costume TrasmelBase { get; init; }
    public required Costume TrasmelStringCloseLeft { get; init; }
    public required Costume TrasmelStringCloseRight { get; init; }
    public required Costume TrasmelStringOpenLeft { get; init; }
    public required Costume TrasmelStringOpenRight { get; init; }
    public required Button TrasmelHenshin { get; init; }

    /// <summary>The closed and the open look. The other two devices switch them as well.</summary>
    public required SceneObject NessoClose { get; init; }
    public required SceneObject NessoOpen { get; init; }

    public required AudioSource NessoLoop { get; init; }
    public required AudioSource NessoActive { get; init; }
    public required SceneObject NessoWave { get; init; }
    public required SceneObject NessoWind { get; init; }
    public required SceneObject NessoBomb { get; init; }
}

// Nesso's whistle.
public sealed partial class SunoroManager
{
    /// <summary>
    /// Both count from the press: the wind blows from second 7 until the burst at 14.7, which is
    /// 7.7 seconds.
    /// </summary>
    public static readonly Timing NessoTiming = new(Effect: 7, Removal: 14.7);

    public bool TrasmelReady { get; set; }

    public void Trasmel()
    {
        TrasmelReady = !TrasmelReady;
        Fork.OnsaString.Play();
        Whistle.TrasmelHenshin.Enabled = TrasmelReady;
        if (TrasmelReady)
        {
            ShowOpen();
            Whistle.NessoLoop.Play();
            return;
        }

        ShowClosed();
        // Either sound may be the one playing, the loop before a transformation or the song after
        // it, so closing stops both without asking.
        Whistle.NessoLoop.Stop();
        Whistle.NessoActive.Stop();
        HideAll(Whistle.NessoWind, Whistle.NessoWave, Whistle.NessoBomb);
    }

    public void NessoWindOn()
    {
        Whistle.NessoWind.Show();
        Whistle.NessoWave.Hide();
    }

    void ShowWhistle()
    {
        Whistle.TrasmelType.Show();
        Whistle.TrasmelBase.PutOn();
        Whistle.TrasmelStringCloseLeft.PutOn();
        Whistle.TrasmelStringCloseRight.PutOn();
        Whistle.TrasmelStringOpenLeft.PutOn();
        Whistle.TrasmelStringOpenRight.PutOn();
    }

    /// <summary>
    /// OnsaOn calls this as well, so a change here also alters how the fork opens.
    /// </summary>
    void ShowOpen()
    {
        Whistle.NessoClose.Hide();
        Whistle.NessoOpen.Show();
    }

    /// <summary>
    /// Drammet calls this as well, when the string head closes.
    /// </summary>
    void ShowClosed()
    {
        Whistle.NessoClose.Show();
        Whistle.NessoOpen.Hide();
    }
}
