using System.Xml.Linq;
using SkiaSharp;

namespace Vroomery.Content;

/// <summary>A named point of a drawing, in world units with y up.</summary>
public readonly record struct Mark(Vector2 At, float Radius);

/// <summary>One SVG file: its parts as sprites, and its marks. See docs/art.md for how to draw one.</summary>
public sealed class Drawing
{
    const string MarksGroup = "marks";

    static readonly Sprite Blank = new(new Texture(1, 1));

    readonly Dictionary<string, XElement> _marks;

    internal Drawing(string name, XElement svg)
    {
        Name = name;
        var groups = svg.Elements().Where(element => element.Name.LocalName == "g" && element.Id() is not null).ToList();
        Parts = [.. groups.Where(group => group.Id() != MarksGroup).Select(group => new Part(name, group))];
        _marks = groups.Where(group => group.Id() == MarksGroup).Descendants()
            .Where(mark => mark.Id() is not null).ToDictionary(mark => mark.Id()!);
    }

    public string Name { get; }

    /// <summary>In the order in which they are drawn.</summary>
    public IReadOnlyList<Part> Parts { get; }

    public Sprite this[string part]
    {
        get
        {
            if (Find(part) is { } found)
                return found.Sprite;

            Log.Error($"The drawing \"{Name}\" has no part \"{part}\".");
            return Blank;
        }
    }

    public Part? Find(string part) => Parts.FirstOrDefault(one => one.Name == part);

    public Sprite[] Sprites(params string[] parts) => [.. parts.Select(part => this[part])];

    public bool HasMark(string name) => _marks.ContainsKey(name);

    public Mark Mark(string name)
    {
        var circle = MarkElement(name);
        return new(SvgNumbers.ToWorld(new(circle.Number("cx"), circle.Number("cy"))), circle.Number("r") / Sprite.ArtPixelsPerUnit);
    }

    /// <summary>The corners of a marked path of straight lines.</summary>
    public Vector2[] Outline(string name)
    {
        using var path = SKPath.ParseSvgPathData((string?)MarkElement(name).Attribute("d"));
        return [.. path.Points.Select(point => SvgNumbers.ToWorld(new(point.X, point.Y))).Distinct()];
    }

    XElement MarkElement(string name) =>
        _marks.GetValueOrDefault(name) ?? throw new InvalidOperationException($"The drawing \"{Name}\" has no mark \"{name}\".");
}
