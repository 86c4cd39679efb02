/*
 * Draw makes one column of pixels for each of 360 equal stretches of the sound, whatever its
 * length. Strength compares the samples around a column's start with the cosine and sine probe of
 * each band, and Heat turns the result into a colour. The probes are computed once and only read
 * afterwards, which lets the columns run in parallel.
 */
using SkiaSharp;

namespace Vroomery.Playtest;

/// <summary>A picture of a sound: eight octaves upwards from 50 Hz against time, with the waveform underneath.</summary>
static class Spectrogram
{
    public const int Width = 360;
    public const int Height = Bands + WaveHeight;

    const int Bands = 144;
    const int WaveHeight = 48;
    const int WindowLength = 1024;
    const double LowestHertz = 50;
    const double Octaves = 8;
    const double QuietestDecibels = -75;

    /// <summary>For each band, a windowed wave of its frequency to compare the sound with.</summary>
    static readonly (float[] Cos, float[] Sin)[] Probes =
        [.. Enumerable.Range(0, Bands).Select(band => (Probe(band, Math.Cos), Probe(band, Math.Sin)))];

    public static SKImage Draw(float[] samples)
    {
        // Half a window of silence on either side centres each window on its column's first
        // sample, and lets the first and last columns read a full window.
        float[] padded = [.. new float[WindowLength / 2], .. samples, .. new float[WindowLength / 2]];
        var pixels = new SKColor[Width * Height];
        Parallel.For(0, Width, x =>
        {
            // The product is taken as a long because an int would overflow from about six million
            // samples.
            var (start, end) = ((int)((long)samples.Length * x / Width), (int)((long)samples.Length * (x + 1) / Width));
            for (var band = 0; band < Bands; band++)
                pixels[(Bands - 1 - band) * Width + x] = Heat(Strength(padded.AsSpan(start, WindowLength), band));

            // The extra sample keeps the slice from being empty when a sound has fewer samples
            // than there are columns. A peak of 0.5 gives a reach of 24, which already fills the
            // strip; a peak of 0 leaves a single line.
            var reach = Loudness.Peak(padded[(start + WindowLength / 2)..(end + WindowLength / 2 + 1)]) * WaveHeight;
            for (var y = 0; y < WaveHeight; y++)
                pixels[(Bands + y) * Width + x] = Math.Abs(y - WaveHeight / 2) <= reach ? SKColors.SteelBlue : SKColors.Gainsboro;
        });

        using var bitmap = new SKBitmap(Width, Height) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }

    static double Strength(ReadOnlySpan<float> window, int band)
    {
        Vector<float> real = default, imaginary = default;
        // WindowLength must stay a multiple of the vector's size, or the last step would run past
        // the end.
        for (var i = 0; i < WindowLength; i += Vector<float>.Count)
        {
            var stretch = new Vector<float>(window[i..]);
            real += stretch * new Vector<float>(Probes[band].Cos, i);
            imaginary += stretch * new Vector<float>(Probes[band].Sin, i);
        }

        // The window halves the sum on average and matching waves halve it again, so a sine of
        // amplitude 1 adds up to a quarter of WindowLength. The factor of 4 brings that back to 1.
        return double.Hypot(Vector.Sum(real), Vector.Sum(imaginary)) * 4 / WindowLength;
    }

    static float[] Probe(int band, Func<double, double> wave)
    {
        // Radians per sample. Eighteen bands make an octave, so band 0 is 50 Hz and band 18 is 100
        // Hz.
        var turn = Math.Tau * LowestHertz * Math.Pow(2, Octaves * band / Bands) / SoundClip.SampleRate;
        static double Window(int i) => Math.Pow(Math.Sin(Math.PI * i / WindowLength), 2);
        return [.. Enumerable.Range(0, WindowLength).Select(i => (float)(wave(turn * i) * Window(i)))];
    }

    /// <summary>Black through red and yellow to white.</summary>
    static SKColor Heat(double strength)
    {
        // 0 dB gives 3 (white), -25 gives 2 (yellow), -50 gives 1 (red) and -75 gives 0 (black).
        // The tiny addend keeps silence from reaching the logarithm as zero.
        var heat = 3 * (1 - 20 * Math.Log10(strength + 1e-9) / QuietestDecibels);
        byte Channel(int index) => (byte)(Math.Clamp(heat - index, 0, 1) * byte.MaxValue);
        return new(Channel(0), Channel(1), Channel(2));
    }
}
