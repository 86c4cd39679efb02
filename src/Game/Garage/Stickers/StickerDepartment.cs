namespace Vroomery.Game;

/// <summary>Where stickers are stamped into the car's paint.</summary>
public sealed class StickerDepartment : DepartmentBase
{
    public static StickerDepartment? instance;

    /// <summary>What the painter holds until the first sticker is stamped.</summary>
    public Texture defaultTexture = null!;

    List<StickerPlatform> _stickerPlatforms = [];

    public override void PrepareCar()
    {
        Painter.Enabled = true;
        Painter.UsePaster(defaultTexture, autoPaster: false);
    }

    public StickerPlatform? GetStickerPlatform(string stickerType) =>
        _stickerPlatforms.Find(platform => platform.stickerType == stickerType);

    public void FindStickerPlatforms() => _stickerPlatforms = Scenes.FindAll<StickerPlatform>();

    protected override void WhenWoken()
    {
        instance = this;
        FindStickerPlatforms();
    }
}
