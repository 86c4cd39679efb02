namespace Vroomery.Game;

/// <summary>Shows a downloaded picture in the <see cref="Picture"/> beside it, and owns its texture.</summary>
public sealed class CataloguePicture : Component
{
    /// <summary>Sharp in a window of twice the canvas's height. More would only cost memory, for each app in each widget.</summary>
    const int PixelsPerCanvasUnit = 2;

    /// <summary>The longer side of the place that the picture has.</summary>
    public float placeSide;

    ImagesProperty? _imagesProperty;
    Texture? _loadedTexture;

    public bool IsShown => _loadedTexture is not null;

    /// <summary>Leaves the place empty when the app has no such picture, or its file is gone.</summary>
    public ImagesProperty? Show(AdContainer app, ImagePropertyType type, string locale = LanguageCodeValue.DefaultLanguageCode)
    {
        _loadedTexture?.Release();
        _imagesProperty = app.Images.GetImagePropByType(type, locale);
        _loadedTexture = _imagesProperty is null ? null
            : LoadTextureFromCache.GetTextureByPath(_imagesProperty.LocalPathImage, (int)placeSide * PixelsPerCanvasUnit);

        var picture = Require<Picture>();
        (picture.Texture, picture.Enabled) = (_loadedTexture, _loadedTexture is not null);
        return _imagesProperty;
    }

    /// <summary>Takes the picture's size in pixels, but never more room than the parent has: it would cover the game.</summary>
    public void TakeOwnSize()
    {
        if (_loadedTexture is { } texture)
            Require<UiRect>().Size = Vector2.Min(texture.Size, Node.Parent!.Require<UiRect>().Bounds.Size);
    }

    protected override void WhenDestroyed() => _loadedTexture?.Release();
}
