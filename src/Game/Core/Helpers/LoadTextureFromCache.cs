namespace Vroomery.Game;

public static class LoadTextureFromCache
{
    /// <summary>Loads a PNG or JPEG file. Whatever goes wrong gives a warning and none.</summary>
    public static Texture? GetTextureByPath(string? path, int shrunkTo = PictureFile.LongestSide)
    {
        if (string.IsNullOrEmpty(path))
            return None("empty load path");
        if (!File.Exists(path))
            return None($"{path} - path doesn't exist");

        try
        {
            // The download is saved as it came when it is small enough to show, so the largest answer bounds what the game wrote.
            if (WholeFile.ReadOwn(path, Http.LargestAnswer, $"{path} - not shown") is not { } bytes)
                return null;
            if (PictureFile.Decode(bytes, shrunkTo) is not { } texture)
                return None($"{path} - not a whole picture");
            texture.Name = "LocalTexture";
            return texture;
        }
        catch (Exception error) when (WholeFile.IsDiskFailure(error))
        {
            return None($"{path} - {error.Message}");
        }
    }

    static Texture? None(string why)
    {
        Log.Warning(why);
        return null;
    }
}
