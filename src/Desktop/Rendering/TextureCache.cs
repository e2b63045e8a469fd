namespace Beltworks.Desktop;

/// <summary>The textures of the open scene, by recipe key. Pictures are decoded on other threads.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, IMediaSource media)
{
    /// <summary>Null stands for a picture that the media do not have.</summary>
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, Task<Bitmap?>> decoding = [];
    readonly Queue<Recipe> expected = [];

    /// <summary>Starts decoding a picture, unless it is here or on its way.</summary>
    public void Request(Recipe picture)
    {
        if (!textures.ContainsKey(picture.Key) && !decoding.ContainsKey(picture.Key)) decoding[picture.Key] = Decode(Read(picture));
    }

    /// <summary>Waits for the picture if it must.</summary>
    public Texture? Get(Recipe picture)
    {
        if (textures.TryGetValue(picture.Key, out var known)) return known;
        Request(picture);
        return Upload(picture.Key);
    }

    /// <summary>Frees all other pictures, and lets <see cref="LoadAhead"/> fetch these before they are drawn.</summary>
    public void Expect(IReadOnlyList<Recipe> pictures)
    {
        var keys = pictures.Select(picture => picture.Key).ToHashSet();
        foreach (var key in decoding.Keys.ToList()) Upload(key);
        foreach (var (key, texture) in textures)
        {
            if (texture is not null && keys.Contains(key)) continue;
            texture?.Dispose();
            textures.Remove(key);
        }

        expected.Clear();
        foreach (var picture in pictures) expected.Enqueue(picture);
    }

    /// <summary>A frame's share of the expected pictures. Never waits.</summary>
    public void LoadAhead()
    {
        const int AtOnce = 4;
        foreach (var (key, task) in decoding)
        {
            if (task.IsCompleted) Upload(key);
        }

        while (decoding.Count < AtOnce && expected.TryDequeue(out var picture)) Request(picture);
    }

    public void Clear() => Expect([]);

    static Task<Bitmap?> Decode(byte[]? png) => Task.Run(() => Bitmap.Decode(png));

    /// <summary>A bundle that went bad after it was opened costs a picture, not the game.</summary>
    byte[]? Read(Recipe picture)
    {
        try
        {
            return media.Read(picture);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return null;
        }
    }

    Texture? Upload(string key)
    {
        decoding.Remove(key, out var task);
        using var bitmap = task!.Result;
        return textures[key] = bitmap is null ? null : new(renderer, bitmap);
    }
}
