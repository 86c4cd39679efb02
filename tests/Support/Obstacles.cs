namespace Vroomery.Tests;

/// <summary>What keeps the game from doing what it would, made as a parent or a failing disk could.</summary>
public static class Obstacles
{
    /// <summary>
    /// Takes every name that a file which cannot be read could be set aside as: the first copy and the three later ones are folders with
    /// something in them, which no rename replaces and which the game does not delete.
    /// </summary>
    public static void TakeEveryCopy(string path)
    {
        foreach (var copy in (string[])[".damaged", ".damaged.1", ".damaged.2", ".damaged.3"])
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(path + copy).FullName, "kept"), []);
    }
}
