namespace Vroomery.Game;

// The painted body. The car's sprite and the painter share one texture, so a stroke costs no copy.
public sealed partial class CarView
{
    /// <summary>A narrower atlas holds its cars at half size.</summary>
    const int FullSizeAtlasWidth = 2048;
    const string NarrowFullSizeAtlas = "VerarAdev3";
    const string ScaledSuffix = "_scaledup_clone";

    public static Texture? mainTexture;

    /// <summary>The body before any paint, for the wash.</summary>
    public static Texture? firstLoadTexture;

    string _lastBrush = "";

    /// <summary>Cuts the body out of its atlas into a texture that can be painted.</summary>
    public void SetMainTexture()
    {
        var (atlas, region, _, _) = Require<SpriteView>().Sprite!;
        ReleaseTextures();

        var body = Cut(atlas.DeCompress(), region);
        body.Name = "Cars_DeCompress_SetMainTexture_" + Node.Name;
        var suffix = "";
        if (atlas.Width < FullSizeAtlasWidth && atlas.Name != NarrowFullSizeAtlas)
            (body, suffix) = (ScaleTexture(body, 2 * body.Width, 2 * body.Height), ScaledSuffix);

        (mainTexture, firstLoadTexture) = (body, body.Copy());
        firstLoadTexture.Name = "Cars_FirstLoadTexture_" + Node.Name + suffix;
        SetMainSprite();
    }

    public void SetMainSprite() => Require<SpriteView>().Sprite = new(mainTexture!);

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight)
    {
        var scaled = new Texture(targetWidth, targetHeight) { Name = source.Name + ScaledSuffix };
        for (var y = 0; y < targetHeight; y++)
            for (var x = 0; x < targetWidth; x++)
                scaled[x, y] = (Rgba)source.Sample((float)x / targetWidth, (float)y / targetHeight);
        scaled.Apply();
        return scaled;
    }

    /// <summary>Reports each change of brush once, at its first touch of the car.</summary>
    public void SendGaragePaintingEvent()
    {
        var profile = UserPreferences.Instance;
        if (!DepartmentsController.IsPainting || profile.useLastBrush == _lastBrush)
            return;

        profile.PassTutorial(ConstantsCars.tut_Garage_painting_paint);
        _lastBrush = profile.useLastBrush;
        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.garage_painting_paint, new() { ["name"] = _lastBrush });
    }

    protected override void WhenPressed()
    {
        if (IsInGarage)
            SendGaragePaintingEvent();
    }

    protected override void WhenPointerEntered()
    {
        if (IsInGarage && Finger.IsDown)
            SendGaragePaintingEvent();
    }

    static Texture Cut(Texture atlas, Box region)
    {
        var (left, bottom) = ((int)region.Min.X, (int)region.Min.Y);
        var cut = new Texture((int)region.Width, (int)region.Height);
        for (var y = 0; y < cut.Height; y++)
            atlas.Texels.Slice((bottom + y) * atlas.Width + left, cut.Width).CopyTo(cut.Texels[(y * cut.Width)..]);
        cut.Apply();
        return cut;
    }

    static void ReleaseTextures()
    {
        mainTexture?.Release();
        firstLoadTexture?.Release();
        mainTexture = firstLoadTexture = null;
    }
}
