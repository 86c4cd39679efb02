namespace Vroomery.Desktop;

/// <summary>The folder in which the game keeps its files.</summary>
public static class DataFolder
{
    /// <summary>The system's place for this user's application data.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameInfo.Name);

    /// <summary>
    /// Makes the folder, the usual one or one asked for by name, and refuses a file in its place, where the game could keep nothing. A
    /// full or read-only one will do: saves fail, and the child plays on.
    /// </summary>
    public static string Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception failure) when (WholeFile.IsDiskFailure(failure))
        {
            throw new StartupException($"The data folder {folder} cannot be made; choose another with --data-dir.");
        }
    }
}
