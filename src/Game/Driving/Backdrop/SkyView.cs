namespace Vroomery.Game;

/// <summary>A sky whose two colours can be blended to new ones. It leaves its material as it found it.</summary>
public sealed class SkyView : Component
{
    public SpriteView sprite = null!;

    Colour startColor1, startColor2;
    Tween? _myTween;

    SkyMaterial? Sky => sprite.Material as SkyMaterial;

    /// <summary>Takes twice <paramref name="time"/>, from the colours reached so far.</summary>
    public void ColorTo(Colour toTopColor, Colour toBottomColor, float time)
    {
        _myTween?.Kill();
        if (Sky is not { } sky)
            return;

        var (top, bottom) = (sky.Top, sky.Bottom);
        void Blend(float v) => (sky.Top, sky.Bottom) = (Colour.Lerp(top, toTopColor, v), Colour.Lerp(bottom, toBottomColor, v));
        _myTween = new Tween(2 * time, () => Blend).OwnedBy(this);
    }

    protected override void WhenStarted()
    {
        if (Sky is { } sky)
            (startColor1, startColor2) = (sky.Bottom, sky.Top);
    }

    protected override void WhenDestroyed()
    {
        if (Sky is { } sky)
            (sky.Bottom, sky.Top) = (startColor1, startColor2);
    }
}
