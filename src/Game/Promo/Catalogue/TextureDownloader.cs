using VelmoCore.Utils.InternetConnection;

namespace Vroomery.Game;

/// <summary>
/// Brings pictures to the disk, one at a time and in the order asked. A file that is there is never fetched again, unless it holds no
/// picture, which then takes its place.
/// </summary>
public sealed class TextureDownloader : Component
{
    const float TimeoutSeconds = 60;

    /// <summary>Wider than any widget. A larger picture is saved at this size, or every scene that shows it would load slowly.</summary>
    const int LongestSide = 1280;

    /// <summary>The head stays in the queue while it runs.</summary>
    readonly Queue<Download> _downloads = [];

    /// <param name="onComplete">Called once every file is there; never if one of them fails.</param>
    public void StartLoadPack(IReadOnlyList<(string Address, string File)> imageProps, Action onComplete)
    {
        var missing = imageProps.Count;
        foreach (var (address, file) in imageProps)
            StartLoad(address, file, () =>
            {
                if (--missing == 0)
                    onComplete();
            });
    }

    public void StartLoad(string urlToDownload, string pathToSave, Action onComplete)
    {
        _downloads.Enqueue(new(urlToDownload, pathToSave, onComplete));
        if (_downloads.Count == 1)
            CheckDownloadQueue();
    }

    /// <returns>Why the bytes were not saved, or none.</returns>
    static string? SaveTexture(byte[] data, string path)
    {
        if (data.Length == 0)
            return "texture data is null";
        if (PictureFile.Decode(data, LongestSide) is not { } picture)
            return "not a whole picture";

        try
        {
            WholeFile.Write(path, Math.Max(picture.Width, picture.Height) < LongestSide ? data : PictureFile.EncodePng(picture));
            return null;
        }
        catch (Exception failure) when (WholeFile.IsDiskFailure(failure))
        {
            return failure.Message;
        }
    }

    /// <summary>Deals with entries until one has to be waited for. A widget that fails as it is built must not stop the queue.</summary>
    void CheckDownloadQueue()
    {
        for (; _downloads.TryPeek(out var head); _downloads.Dequeue())
        {
            if (HoldsPicture(head.Path))
            {
                Log.Guard(head.OnComplete);
            }
            else if (InternetChecker.Instance!.IsInternetAvailable())
            {
                Run(DownloadTextureCoroutine(head));
                return;
            }
        }
    }

    /// <summary>What cannot be read at all is set aside, as it would be when shown.</summary>
    static bool HoldsPicture(string path)
    {
        try
        {
            return WholeFile.ReadOwn(path, Http.LargestAnswer, $"{path} - to be fetched anew") is { } bytes && PictureFile.BeginsAsPicture(bytes);
        }
        catch (IOException)
        {
            return false;
        }
    }

    IEnumerable<Wait> DownloadTextureCoroutine(Download download)
    {
        // Pictures arrive in the middle of play, and checking and saving one takes longer than a frame.
        var saving = Http.Get(
            download.Address, TimeoutSeconds, answer => answer.Failed ? answer.Error : SaveTexture(answer.Body, download.Path));
        yield return Wait.For(saving);

        if (saving.Result is { } error)
            Log.Warning($"The picture from {download.Address} is not saved: {error}");
        else
            Log.Guard(download.OnComplete);
        OnCompleteLoadTexture();
    }

    void OnCompleteLoadTexture()
    {
        _downloads.Dequeue();
        CheckDownloadQueue();
    }

    sealed record Download(string Address, string Path, Action OnComplete);
}
