/*
 * Takes the name and samples of each sound in SoundLibrary, waiting for any samples that are not
 * ready yet. Write saves the WAV files first, then cuts the same list into pages of thirty, and
 * WritePage sets a caption and a picture from Spectrogram into each cell. Both steps read the same
 * tasks, so the library is asked for each sound's samples only once.
 */
using SkiaSharp;

namespace Vroomery.Playtest;

/// <summary>Writes every sound as a WAV file, and pages that show each one's spectrogram over its waveform.</summary>
public static class SoundSheet
{
    const int Columns = 5;
    const int Rows = 6;
    const int Gap = 6;
    const int CaptionHeight = 18;
    const int CellWidth = Spectrogram.Width + Gap;
    const int CellHeight = CaptionHeight + Spectrogram.Height + Gap;

    /// <returns>How many sounds were written.</returns>
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var sounds = SoundLibrary.All.Select(sound => (sound.Name, sound.Clip.Samples)).ToList();
        foreach (var (name, samples) in sounds)
            WriteWav(Path.Combine(folder, name + ".wav"), samples.Result);
        foreach (var (index, page) in sounds.Chunk(Columns * Rows).Index())
            WritePage(Path.Combine(folder, $"sounds-{index + 1}.png"), page);
        return sounds.Count;
    }

    static void WritePage(string path, (string Name, Task<float[]> Samples)[] sounds)
    {
        using var page = new SKBitmap(Columns * CellWidth, Rows * CellHeight);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(Faces.ForCaptions, 13);
        using var ink = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);
        foreach (var (index, (name, task)) in sounds.Index())
        {
            var samples = task.Result;
            // The cells fill row by row, and y is the top of the picture, below the caption. Index
            // 7 is column 2 of row 1: x = 2 * 366 = 732 and y = 216 + 18 = 234.
            var (x, y) = (index % Columns * CellWidth, index / Columns * CellHeight + CaptionHeight);
            // Relative to full scale: a loudness of 1 gives 0 dB, and 0.5 about -6 dB.
            var decibels = 20 * Math.Log10(Loudness.Loudest(samples));
            var caption = $"{name}  {(double)samples.Length / SoundClip.SampleRate:0.0} s  {decibels:0} dB";
            canvas.DrawText(caption, x, y - 4, SKTextAlign.Left, font, ink);
            using var picture = Spectrogram.Draw(samples);
            canvas.DrawImage(picture, x, y, SKSamplingOptions.Default);
        }

        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    static void WriteWav(string path, float[] samples)
    {
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        // The types matter as much as the values, since BinaryWriter writes two bytes for a short
        // and four for an int, and the header has fields of both widths.
        const short PlainSamples = 1, Channels = 1, SampleBytes = sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PlainSamples);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        // Samples are expected between -1 and 1, which become -32767 and 32767.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
