namespace Vroomery.Game;

/// <summary>Keeps the game's folders inside the data folder.</summary>
public sealed class AppFilesManager : Component
{
    /// <summary>What a saved car is kept as: the one name that is removed from "Cars".</summary>
    public const string SavedCarPattern = "*.png";

    public static AppFilesManager? instance;

    public List<string> _folders = [ConstantsCars.Cars];
    string _dataPath = "";

    public string GetFolderPath(string folder) => Path.Combine(_dataPath, folder);

    /// <summary>
    /// Deletes the saved cars in "Cars", but neither the folder, nor the folders, links or other files in it. A "Cars" that is a link
    /// is left alone, as was said when the game started.
    /// </summary>
    public void DeleteSavedCars() => InFolder(ConstantsCars.Cars, path =>
    {
        if (OwnFolder.LinkOnTheWay(path) is not null || !Directory.Exists(path))
            return;
        foreach (var car in new DirectoryInfo(path).EnumerateFiles(SavedCarPattern))
            if (!car.Attributes.HasFlag(FileAttributes.ReparsePoint))
                car.Delete();
    });

    protected override void WhenWoken()
    {
        instance = this;
        Node.KeepAcrossScenes();
        _dataPath = Device.Current.DataFolder;
        WholeFile.RemoveLeftovers(_dataPath, Prefs.FilePattern);
        WholeFile.RemoveLeftovers(_dataPath, ImagePack.FilePattern);
        WholeFile.RemoveLeftovers(AdCacheJsonLoader.FolderPath, AdCacheJsonLoader.FilePattern);
        foreach (var folder in _folders)
            InFolder(folder, path =>
            {
                if (OwnFolder.LinkOnTheWay(path) is { } link)
                    Log.Warning($"{OwnFolder.Said(link)} It is left alone.");
                else
                    OwnFolder.Make(path);
            });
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
