namespace Beltworks.Desktop;

/// <summary>Puts a world's frames on the screen.</summary>
sealed class Presenter(World world, Renderer renderer)
{
    readonly DrawList list = new(world.Platform.Media);
    SceneObject? drawnScene;
    bool isDrawing;

    /// <summary>
    /// Draws the world as it is now. When the game is behind, the frame is shown only at the next call, so that GL draws it while the
    /// next one is worked out: frames then come sooner, each shown later by the time that the next takes to work out.
    /// </summary>
    public void Show(bool isBehind = false)
    {
        // A new scene frees the last one's pictures, which the frame still being drawn may need.
        var isNewScene = drawnScene != world.Scenes.Root;
        if (isNewScene)
        {
            ShowDrawn();
            world.Guard(ExpectPictures);
        }

        world.Draw(list);
        renderer.Plan(list);
        ShowDrawn();
        renderer.Submit();
        isDrawing = true;
        if (!isBehind) ShowDrawn();
        if (isNewScene) world.Log.Info($"Opened {drawnScene?.Name}.");
    }

    void ShowDrawn()
    {
        if (!isDrawing) return;
        isDrawing = false;
        renderer.Present();
        renderer.Textures.EndFrame();
    }

    void ExpectPictures()
    {
        drawnScene = world.Scenes.Root!;
        var images = drawnScene.Subtree().Concat(world.Persistent.Subtree()).SelectMany(each => each.Components).OfType<Image>();

        // The largest first: they are the ones whose decoding would be felt.
        var sprites = images.Select(image => image.Sprite).OfType<Sprite>().OrderByDescending(sprite => sprite.Box.Width * sprite.Box.Height * sprite.Density * sprite.Density);
        renderer.Textures.Expect([Typeface.Bold, Typeface.Halo, Typeface.Regular, .. sprites]);

        // The old scene is all garbage now, and a pause is never noticed less than here. A plain collection keeps
        // the room it frees, so the heap that pictures and clips are read into grew from scene to scene; this one gives it back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
