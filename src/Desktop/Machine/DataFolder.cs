namespace Vroomery.Desktop;

/// <summary>The folder in which the game keeps its files.</summary>
public static class DataFolder
{
    /// <summary>The system's place for this user's application data.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameInfo.Name);

    /// <summary>Makes the folder and tries writing to it: better to hear of it now than when a painted car cannot be saved.</summary>
    public static string Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be written to; choose another with --data-dir.");
        }
    }
}
