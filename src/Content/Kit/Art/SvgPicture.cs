using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vroomery.Content;

/// <summary>Turns one group of an SVG file into drawing commands, in the group's own coordinates.</summary>
static partial class SvgPicture
{
    /// <summary>No part reaches further than this from its own origin.</summary>
    const int Reach = 8192;

    /// <summary>The picture's cull rectangle is what it covers.</summary>
    public static SKPicture Of(string name, XElement group)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(Alone(group).ToString(SaveOptions.DisableFormatting))!.Playback(canvas);
        }
        catch (Exception failure)
        {
            Log.Error($"The drawing \"{name}\" failed to load: {failure.Message}");
        }
        return recorder.EndRecording();
    }

    /// <summary>A file of the group and of just the shapes, clips and gradients that it refers to.</summary>
    static XElement Alone(XElement group)
    {
        var root = group.Parent!;
        var part = new XElement(group);
        part.SetAttributeValue("transform", null);
        part.SetAttributeValue("display", null);

        List<XElement> needed = [group];
        for (var i = 0; i < needed.Count; i++)
            foreach (var id in ReferencesOf(needed[i]))
                if (root.Descendants().FirstOrDefault(element => element.Id() == id) is { } shared
                    && !shared.AncestorsAndSelf().Any(needed.Contains))
                    needed.Add(shared);

        var svg = new XElement(root.Name, root.Attributes(), new XElement(root.Name.Namespace + "defs", needed.Skip(1)), part);
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"));
        svg.SetAttributeValue("width", 2 * Reach);
        svg.SetAttributeValue("height", 2 * Reach);
        return svg;
    }

    static IEnumerable<string> ReferencesOf(XElement element) => element.DescendantsAndSelf().Attributes()
        .Select(attribute =>
            attribute.Name.LocalName == "href" ? attribute.Value[1..] : UrlPattern().Match(attribute.Value).Groups[1].Value)
        .Where(id => id != "").Distinct();

    [GeneratedRegex(@"^url\(#(.+)\)")]
    private static partial Regex UrlPattern();
}
