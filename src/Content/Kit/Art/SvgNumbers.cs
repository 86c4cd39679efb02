/*
 * Pulls ids, numbers and points out of SVG attributes, all by way of Numbers, whose pattern
 * ignores the text between numbers.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vroomery.Content;

/// <summary>Reading the attributes of SVG elements.</summary>
static partial class SvgNumbers
{
    public static string? Id(this XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// A missing attribute counts as empty text and gives an empty array. The invariant culture
    /// keeps the point as decimal sign on every machine.
    /// </summary>
    public static float[] Numbers(this XElement element, string attribute) =>
        [.. NumberPattern().Matches((string?)element.Attribute(attribute) ?? "")
            .Select(m => float.Parse(m.Value, CultureInfo.InvariantCulture))];

    public static float Number(this XElement element, string attribute) => element.Numbers(attribute).FirstOrDefault();

    /// <summary>
    /// One number leaves y at 0, so "translate(3)" gives (3, 0).
    /// </summary>
    public static Vector2 Point(this XElement element, string attribute) =>
        element.Numbers(attribute) is [var x, .. var rest] ? new(x, rest.FirstOrDefault()) : Vector2.Zero;

    /// <summary>From a drawing's pixels, y down, to world units, y up.</summary>
    public static Vector2 ToWorld(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / Sprite.ArtPixelsPerUnit;

    /// <summary>
    /// A minus starts a new number, so "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"-?\d*\.?\d+")]
    private static partial Regex NumberPattern();
}
