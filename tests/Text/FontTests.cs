using System.Runtime.InteropServices;
using System.Text;
using Vroomery.Desktop;

namespace Vroomery.Tests;

public class FontTests : UiTest
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "fonts");

    public FontTests() => Locales.Define();

    public static TheoryData<string> Codes => [.. Locales.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryCharacterOfEveryTermComesFromAShippedFaceOfItsWeight(string code)
    {
        Localisation.Use(code);
        Assert.Equal(code, Localisation.Code);
        var texts = Locales.Terms(Localisation.Current).Select(term => (term.Key, Text: Localisation.Shaped(term.Key)))
            .Concat(Locales.All.Select(language => (Key: "own name of " + language.Name, Text: Localisation.Shape(language.OwnName))));
        var lacking =
            from font in new[] { Font.Regular, Font.Bold }
            from text in texts
            from rune in text.Text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Distinct()
            where font.FileFor(rune.Value)?.IsBold != font.IsBold
            select $"\"{text.Key}\" needs '{rune}' (U+{rune.Value:X4}){(font.IsBold ? " in bold" : "")}";
        Assert.Empty(lacking.Distinct());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void ABadFontFileIsLoggedOnceAndAnotherShippedFaceDrawsItsLetters(string damage)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            foreach (var file in Faces.Files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file.Name))!);
                File.Copy(Path.Combine(Shipped, file.Name), Path.Combine(folder, file.Name));
            }
            var bad = Path.Combine(folder, Faces.Files[0].Name);
            var bytes = File.ReadAllBytes(bad);
            if (damage == "missing")
                File.Delete(bad);
            else if (damage == "cut short")
                File.WriteAllBytes(bad, bytes[..(bytes.Length / 3)]);
            else
                File.WriteAllBytes(bad, [.. bytes[..12], .. Enumerable.Repeat((byte)0x5A, bytes.Length - 12)]);
            Faces.LoadFrom(folder);

            Assert.NotEqual(0, LitPixels("Hello", Font.Regular));
            Assert.NotEqual(0, LitPixels("Привет", Font.Regular));
            Assert.Equal(Faces.Files[1], Font.Regular.FileFor('H'));
            Assert.Equal(Faces.Files[1], Font.Regular.FileFor('П'));
            Assert.Equal([$"The font file {bad} is {(damage == "missing" ? "missing" : "damaged")}: other faces draw its letters."],
                TakeLog(LogKind.Error));
        }
        finally
        {
            Faces.LoadFrom(Shipped);
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheShippedFacesDrawBothWeights() =>
        Assert.True(LitPixels("Hello", Font.Bold) > LitPixels("Hello", Font.Regular) * 1.2, "bold looks as thin as regular");

    GameWindow? _window;

    public override void Dispose()
    {
        Renderer.Graphics = null;
        _window?.Dispose();
        base.Dispose();
    }

    /// <summary>How many pixels the text lights when drawn alone on the screen.</summary>
    int LitPixels(string text, Font font)
    {
        _window ??= GameWindow.OpenUnseen(PixelSize.Smallest);
        Renderer.Graphics = _window.Graphics;
        Screen.Resize(PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        var label = Rect(Sheet, 1000, 400).Add(new Label { Text = text, Font = font, Size = 200 });
        var screen = _window.Graphics.Capture(Renderer.DrawScreen);
        label.Node.Active = false;
        return MemoryMarshal.Cast<byte, Rgba>(screen).ToArray().Count(pixel => pixel.R > 128);
    }
}
