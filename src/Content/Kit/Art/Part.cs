using System.Xml.Linq;
using SkiaSharp;

namespace Vroomery.Content;

/// <summary>A top-level group of a drawing, which becomes one sprite.</summary>
public sealed class Part
{
    /// <summary>Clear pixels round a cropped part, which give it a smooth edge when it is turned or shrunk.</summary>
    const int Margin = 8;

    readonly Lazy<Sprite> _sprite;

    internal Part(string drawing, XElement group)
    {
        Name = group.Id()!;
        ParentName = (string?)group.Attribute("data-parent");
        StartsHidden = (string?)group.Attribute("display") == "none";
        Position = SvgNumbers.ToWorld(group.Point("transform") + group.Point("data-pivot"));
        _sprite = new(() => Cut($"{drawing}#{Name}", group));
    }

    public string Name { get; }
    public string? ParentName { get; }
    public bool StartsHidden { get; }

    /// <summary>Where its pivot stands in the drawing, in world units.</summary>
    public Vector2 Position { get; }

    public Sprite Sprite => _sprite.Value;

    static Sprite Cut(string name, XElement group)
    {
        var picture = SvgPicture.Of(name, group);
        var box = group.Numbers("data-box") is [var x, var y, var width, var height]
            ? SKRectI.Round(SKRect.Create(x, y, width, height))
            : SKRectI.Inflate(SKRectI.Ceiling(picture.CullRect, outwards: true), Margin, Margin);

        var texture = new DrawnTexture(box.Width, box.Height, canvas => canvas.DrawPicture(picture, -box.Left, -box.Top)) { Name = name };
        var pivot = group.Point("data-pivot");
        return new(texture)
        {
            Pivot = new Vector2(pivot.X - box.Left, box.Bottom - pivot.Y) / texture.Size,
            Border = group.Number("data-border"),
        };
    }
}
