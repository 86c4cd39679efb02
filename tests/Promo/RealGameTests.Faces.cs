using System.Buffers.Binary;

namespace Vroomery.Tests;

public partial class RealGameTests
{
    const string Dejavu = "/usr/share/fonts/truetype/dejavu";

    /// <summary>A collection whose first face is the regular one and whose second is the bold.</summary>
    const string RegularThenBold = "regular-then-bold.ttc";

    /// <summary>Marks a face that is cut short after the font configuration's cache was made from it whole.</summary>
    const string CutLater = ":cut";

    /// <summary>
    /// The names of the list are bold. The system face that draws them is the one that the font configuration ranks first for their
    /// letters in that weight and the game's language (as <c>fc-match -s</c> ranks the row's folder), the very face of a collection that
    /// it names, and only if its copy is whole. So the row's folder draws the names as a folder of the right face alone does, and not as
    /// one of the face that is wrong for them.
    /// </summary>
    [Theory]
    [InlineData("DejaVuSans.ttf DejaVuSans-Bold.ttf", "en", "DejaVuSans-Bold.ttf", "DejaVuSans.ttf")]
    [InlineData(RegularThenBold, "en", "DejaVuSans-Bold.ttf", "DejaVuSans.ttf")]
    // Hebrew is ranked before the weight: only the regular sans face has it. Without the language, the bold serif face comes first.
    [InlineData("DejaVuSans.ttf DejaVuSerif-Bold.ttf", "he", "DejaVuSans.ttf", "DejaVuSerif-Bold.ttf")]
    // The cut takes the tail of the last table, which the glyphs do not need: only the directory of tables tells.
    [InlineData("DejaVuSans-Bold.ttf" + CutLater + " DejaVuSans.ttf", "en", "DejaVuSans.ttf", "DejaVuSans-Bold.ttf")]
    public void TheNamesDrawInTheSystemFaceRankedFirstForTheirWeightAndLanguageWhoseCopyIsWhole(
        string folder, string language, string right, string wrong)
    {
        const int CutOff = 1000;
        var steps = $"{ToTheNames}; shot names";

        byte[] Drawn(string fonts)
        {
            using var launch = new Launch();
            string[] names = fonts.Split(' ');
            var copies = WithSystemFonts(launch, [.. names.Select(name => SystemFont(launch, name.Replace(CutLater, "")))]);
            if (names.Any(name => name.EndsWith(CutLater)))
            {
                // Every start of the game has the configuration made, and its cache written.
                launch.Script("until Start", "--language", language).Succeeded();
                foreach (var (_, copy) in names.Zip(copies).Where(font => font.First.EndsWith(CutLater)))
                {
                    using var file = File.OpenWrite(copy);
                    file.SetLength(file.Length - CutOff);
                }
            }
            Played(launch, steps, language).Succeeded();
            return ShotOfNames(launch);
        }

        var expected = Drawn(right);
        Assert.NotEqual(Drawn(wrong), expected);
        Assert.Equal(expected, Drawn(folder));
    }

    /// <summary>One of Debian's fonts-dejavu-core, or the collection made of two of them in the launch's folder.</summary>
    static string SystemFont(Launch launch, string name)
    {
        if (name != RegularThenBold)
            return Path.Combine(Dejavu, name);
        var path = launch.PathOf(name);
        File.WriteAllBytes(path, Collection([Path.Combine(Dejavu, "DejaVuSans.ttf"), Path.Combine(Dejavu, "DejaVuSans-Bold.ttf")]));
        return path;
    }

    /// <summary>
    /// The faces of these files as one collection: its tag, version 1.0, the count of faces and where each begins, then each file as
    /// it is, with the places in its directory of tables moved on by where it now begins. Each file's length is a multiple of four.
    /// </summary>
    static byte[] Collection(string[] fonts)
    {
        const int FacesAt = 8, FirstFace = 12, CountAt = 4, FirstTable = 12, TableSize = 16, OffsetInTable = 8;
        var faces = fonts.Select(File.ReadAllBytes).ToArray();
        var at = FirstFace + 4 * faces.Length;
        var collection = new byte[at + faces.Sum(face => face.Length)];
        "ttcf"u8.CopyTo(collection);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(FacesAt), (uint)faces.Length);
        for (var i = 0; i < faces.Length; at += faces[i++].Length)
        {
            BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(FirstFace + 4 * i), (uint)at);
            var face = collection.AsSpan(at, faces[i].Length);
            faces[i].CopyTo(face);
            for (int table = 0, count = BinaryPrimitives.ReadUInt16BigEndian(face[CountAt..]); table < count; table++)
            {
                var offset = face[(FirstTable + table * TableSize + OffsetInTable)..];
                BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + (uint)at);
            }
        }
        return collection;
    }
}
