namespace Vroomery.Playtest;

/// <summary>Every drawing, first whole and then part by part: a sheet for each folder of art.</summary>
public static class ArtSheet
{
    /// <returns>How many exhibits were shown.</returns>
    public static int Write(ContactSheet sheet) =>
        Art.Names.GroupBy(name => name.Split('/')[0]).Sum(folder => sheet.Write($"art-{folder.Key}", folder.SelectMany(Exhibits)));

    static IEnumerable<Exhibit> Exhibits(string name)
    {
        var drawing = Art.Of(name);
        if (drawing.Parts.Count > 1)
            yield return new(name, node => node.Puppet(drawing));
        foreach (var part in drawing.Parts)
            yield return new($"{name} {part.Name}", node => node.Show(part.Sprite));
    }
}
