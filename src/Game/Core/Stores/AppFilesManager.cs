namespace Vroomery.Game;

/// <summary>Keeps the game's folders inside the data folder.</summary>
public sealed class AppFilesManager : Component
{
    public static AppFilesManager? instance;

    public List<string> _folders = [ConstantsCars.Cars];
    string _dataPath = "";

    public string GetFolderPath(string folder) => Path.Combine(_dataPath, folder);

    /// <summary>Deletes the files in "Cars", but neither the folder nor the folders in it.</summary>
    public void DeleteSavedCars() => InFolder(ConstantsCars.Cars, path =>
    {
        if (Directory.Exists(path))
            Array.ForEach(Directory.GetFiles(path), File.Delete);
    });

    protected override void WhenWoken()
    {
        instance = this;
        Node.KeepAcrossScenes();
        _dataPath = Device.Current.DataFolder;
        WholeFile.RemoveLeftovers(_dataPath, Prefs.FilePattern);
        WholeFile.RemoveLeftovers(_dataPath, ImagePack.FilePattern);
        WholeFile.RemoveLeftovers(AdCacheJsonLoader.DataPath, "*", inSubfolders: true);
        foreach (var folder in _folders)
            InFolder(folder, path => Directory.CreateDirectory(path));
    }

    void InFolder(string folder, Action<string> change)
    {
        try
        {
            change(GetFolderPath(folder));
        }
        catch (Exception error) when (WholeFile.IsDiskFailure(error))
        {
            Log.Error($"The folder \"{folder}\" cannot be changed. {error.Message}");
        }
    }
}
