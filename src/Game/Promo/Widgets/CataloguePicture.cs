namespace Vroomery.Game;

/// <summary>Shows a downloaded picture in the <see cref="Picture"/> beside it, and owns its texture.</summary>
public sealed class CataloguePicture : Component
{
    /// <summary>Leaves the place empty when the app has no such picture, or its file is gone.</summary>
    public ImagesProperty? Show(AdContainer app, ImagePropertyType type, string locale = LanguageCodeValue.DefaultLanguageCode)
    {
        var (picture, image) = (Require<Picture>(), app.Images.GetImagePropByType(type, locale));
        picture.Texture?.Release();
        picture.Texture = image is null ? null : LoadTextureFromCache.GetTextureByPath(image.LocalPathImage);
        picture.Enabled = picture.Texture is not null;
        return image;
    }

    /// <summary>Takes the picture's size in pixels, but never more room than the parent has: it would cover the game.</summary>
    public void TakeOwnSize()
    {
        if (Require<Picture>().Texture is { } texture)
            Require<UiRect>().Size = Vector2.Min(texture.Size, Node.Parent!.Require<UiRect>().Bounds.Size);
    }

    protected override void WhenDestroyed() => Get<Picture>()?.Texture?.Release();
}
