/*
 * Times a fixed drawing load, to set other frame times against. Measure makes the noise surfaces
 * once, then for each frame refills one draw list through Add, draws it and keeps the elapsed
 * milliseconds. Fixed random seeds make the load repeat from run to run.
 */
using System.Diagnostics;

namespace Vroomery.Playtest;

/// <summary>The yardstick: a bare loop that draws three full-screen layers, 150 turned sprites of 110 pixels and 600 of 16.</summary>
static class Floor
{
    const int WarmUpFrames = 30, MeasuredFrames = 150;

    static readonly (int Count, int Side)[] Sprites = [(150, 110), (600, 16)];
    static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>The milliseconds of each frame.</summary>
    public static List<double> Measure(SdlGraphics graphics)
    {
        var list = new DrawList();
        var layer = Noise(Screen.Width, Screen.Height);
        var sprites = Array.ConvertAll(Sprites, kind => Noise(kind.Side, kind.Side));
        List<double> frames = [];
        // Frames -30 to -1 are drawn but not recorded, so the result holds 150 times.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            // Seeded anew each frame, so sprites keep their places and only turn, one degree a
            // frame.
            var places = new Random(1);
            list.Clear(Colour.Black);
            for (var i = 0; i < 3; i++)
                Add(list, layer, Screen.Size / 2, 0);
            foreach (var (kind, sprite) in Sprites.Zip(sprites))
                for (var i = 0; i < kind.Count; i++)
                    Add(list, sprite, Screen.Size * new Vector2(places.NextSingle(), places.NextSingle()), frame + i);
            graphics.Draw(list, null);
            // Must come before the clock is read, so that the time includes finishing the drawing.
            graphics.Finish();
            if (frame >= 0)
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        Array.ForEach([layer, .. sprites], graphics.Forget);
        return frames;
    }

    static void Add(DrawList list, Surface surface, Vector2 centre, float degrees)
    {
        list.Use(surface, null);
        var (first, size) = (0, new Vector2(surface.Width, surface.Height));
        // After the fourth corner this is the first one's index: corners 8 to 11 give 11 - 3 = 8.
        foreach (var corner in Corners)
            first = list.Add(new(centre + ((corner - new Vector2(0.5f)) * size).Turned(degrees), Vector4.One, corner)) - 3;
        list.AddTriangle(first, first + 1, first + 2);
        list.AddTriangle(first, first + 2, first + 3);
    }

    static Surface Noise(int width, int height)
    {
        var surface = new Surface(width, height);
        new Random(1).NextBytes(surface.Rewrite());
        return surface;
    }
}
