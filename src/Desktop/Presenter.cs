namespace Beltworks.Desktop;

/// <summary>Puts a world's frames on the screen.</summary>
sealed class Presenter(World world, Renderer renderer)
{
    readonly DrawList list = new(world.Platform.Media);

    /// <summary>With how many of their pictures have been asked for, and how many of those forgotten have been let go.</summary>
    readonly List<(LookAhead Ahead, int Asked, int Forgotten)> lookAheads = [];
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

        AskForNewlyWanted();
        world.Draw(list);
        renderer.Plan(list);
        ShowDrawn();
        renderer.Submit();
        isDrawing = true;
        if (!isBehind) ShowDrawn();
        if (isNewScene) world.Log.Info($"Opened {drawnScene?.Name}.");
    }

    /// <summary>A picture said to be wanted soon while the scene runs is decoded at once, beside the rest; one no longer wanted may make way.</summary>
    void AskForNewlyWanted()
    {
        for (var i = 0; i < lookAheads.Count; i++)
        {
            var (ahead, asked, forgotten) = lookAheads[i];
            if (ahead.Later.Count == asked && ahead.Forgotten.Count == forgotten) continue;
            for (var next = forgotten; next < ahead.Forgotten.Count; next++) renderer.Textures.Unwant(ahead.Forgotten[next]);
            for (var next = asked; next < ahead.Later.Count; next++) renderer.Textures.Want(ahead.Later[next]);
            lookAheads[i] = (ahead, ahead.Later.Count, ahead.Forgotten.Count);
        }
    }

    void ShowDrawn()
    {
        if (!isDrawing) return;
        isDrawing = false;
        renderer.Present();
        renderer.Textures.EndFrame();
    }

    /// <summary>
    /// Every picture that the scene's images hold or are given later, in the order to load them: the typefaces, what is on the screen,
    /// what is wanted soon (what is marked, then what it is given later), and then the rest, those a single hidden object keeps from the screen
    /// first: a part's other looks, or the next step of a device. Within each, the largest first: they are the ones whose decoding would be felt.
    /// </summary>
    /// <returns>The pictures, how many of the first are on the screen, and how many are on the screen or wanted soon.</returns>
    internal static (List<Recipe> Pictures, int Shown, int Urgent) PicturesOf(params IEnumerable<SceneObject> roots)
    {
        var objects = roots.SelectMany(root => root.Subtree()).ToList();
        var soon = objects.SelectMany(each => each.Components).OfType<LookAhead>().ToList();
        var soonObjects = soon.SelectMany(each => each.Object.Subtree()).ToHashSet();
        static IEnumerable<Sprite> Largest(IEnumerable<Sprite> sprites) =>
            sprites.OrderByDescending(sprite => sprite.Box.Width * sprite.Box.Height * sprite.Density * sprite.Density);
        static IEnumerable<Sprite> SpritesOf(IEnumerable<SceneObject> some) => some.SelectMany(each => each.Components).OfType<IDrawable>().SelectMany(drawn => drawn.Pictures);

        var shown = Largest(SpritesOf(objects.Where(each => each.IsActive)));
        // What a spectacle shows whoever it brings on, before the heroes that it may bring on.
        var wanted = Largest(SpritesOf(soonObjects)).Concat(Largest(soon.SelectMany(each => each.Later.Where(each.Wants))));
        static int HiddenLevels(SceneObject some)
        {
            var count = 0;
            for (var each = some; each is not null; each = each.Parent) count += each.IsActiveSelf ? 0 : 1;
            return count;
        }

        var rest = objects.GroupBy(HiddenLevels).OrderBy(group => group.Key).SelectMany(group => Largest(SpritesOf(group)));
        var onScreen = new Recipe[] { Typeface.Bold, Typeface.Halo, Typeface.Regular }.Concat(shown).DistinctBy(picture => picture.Key).ToList();
        var first = onScreen.Concat(wanted).DistinctBy(picture => picture.Key).ToList();
        return ([.. first.Concat(rest).DistinctBy(picture => picture.Key)], onScreen.Count, first.Count);
    }

    void ExpectPictures()
    {
        drawnScene = world.Scenes.Root!;
        var (pictures, shown, urgent) = PicturesOf(drawnScene, world.Persistent);
        renderer.Textures.Expect(pictures, shown, urgent);

        // Done while what is wanted soon decodes on other threads; the collection below takes the garbage that composing leaves.
        ClipKeys.WorkOut(drawnScene, world.Persistent);
        lookAheads.Clear();
        lookAheads.AddRange(drawnScene.Subtree().Concat(world.Persistent.Subtree()).SelectMany(each => each.Components).OfType<LookAhead>().Select(ahead => (ahead, ahead.Later.Count, ahead.Forgotten.Count)));

        // The old scene is all garbage now, and a pause is never noticed less than here. A plain collection keeps
        // the room it frees, so the heap that pictures and clips are read into grew from scene to scene; this one gives it back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
