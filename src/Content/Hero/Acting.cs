namespace Vroomery.Content;

/// <summary>The words in which the hero's clips are written. His arms hang down at 0 degrees and point outwards at 90.</summary>
static class Acting
{
    const float BlinkSeconds = 0.13f;

    /// <summary>His arms are too short to show beside his head unless they stretch.</summary>
    const float Reach = 1.3f;

    /// <summary>To and fro between two values, beginning and ending on the first.</summary>
    public static float[] Swing(int times, float one, float other) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => i % 2 == 0 ? one : other)];

    extension(Clip clip)
    {
        public Clip Eyes(string kind, float from = 0, float to = 1) => clip.Swap("eyes", "eyes" + kind, from, to);

        public Clip Mouth(string kind, float from = 0, float to = 1) => clip.Swap("mouth", "mouth" + kind, from, to);

        public Clip Blink(params float[] times) => times.Aggregate(clip, (c, at) => c.Eyes("Shut", at, at + BlinkSeconds / c.Seconds));

        public Clip Says(float time, Action<HeroSound> voice) => clip.At(time, voice);

        public Clip FrontArm(params float[] degrees) => clip.Turn("armFront", degrees).ScaleY("armFront", Stretch(degrees));

        public Clip BackArm(params float[] degrees) => clip.Turn("armBack", Mirrored(degrees)).ScaleY("armBack", Stretch(degrees));

        public Clip Arms(params float[] degrees) => clip.FrontArm(degrees).BackArm(degrees);

        public Clip Steering() => clip.FrontArm(70, 78, 70).BackArm(-52, -46, -52);

        /// <summary>Spreads both legs.</summary>
        public Clip Legs(params float[] degrees) => clip.Turn("legFront", degrees).Turn("legBack", Mirrored(degrees));

        /// <summary>Droops both ears.</summary>
        public Clip Ears(params float[] degrees) => clip.Turn("earBack", degrees).Turn("earFront", Mirrored(degrees));

        /// <summary>Blows both ears backwards.</summary>
        public Clip Windswept(params float[] degrees) => clip.Turn("earBack", degrees).Turn("earFront", degrees);

        public Clip Wag(int times, float degrees = 14) => clip.Turn("tail", Swing(times, 0, -degrees));

        /// <summary>Something comes out of his mouth, swells and floats off.</summary>
        public Clip Lets(string part, float from, float to, float far, float high) => clip.Show(part, from, to)
            .MoveX(part, new Curve((from, 0), (to, far))).MoveY(part, new Curve((from, 0), (to, high)))
            .Scale(part, new Curve((from, 0.4f), (to, 1.5f))).Fade(part, new Curve(((from + to) / 2, 1), (to, 0)));
    }

    static float[] Mirrored(float[] degrees) => Array.ConvertAll(degrees, angle => -angle);

    static float[] Stretch(float[] degrees) => Array.ConvertAll(degrees, angle => Maths.Lerp(1, Reach, Maths.InverseLerp(80, 115, angle)));
}
