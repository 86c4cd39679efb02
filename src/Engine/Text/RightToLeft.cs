namespace Vroomery.Engine;

/// <summary>
/// Hebrew and Arabic as the game hands them to its labels: always in the order they are read. A label puts each line in drawing
/// order and joins its letters when it draws it, so nothing here turns or joins anything.
/// </summary>
public static class RightToLeft
{
    /// <summary>Text of a right-to-left language, ready for a label: as it is read, and broken into lines if asked.</summary>
    /// <param name="text">Each line feed ends a paragraph; the paragraphs keep their order.</param>
    /// <param name="lineLength">Breaks paragraphs between words into lines of at most this many characters; 0 leaves them whole.</param>
    public static string Shape(string text, int lineLength = 0) =>
        lineLength <= 0 ? text : string.Join('\n', text.Split('\n').SelectMany(paragraph => Lines(paragraph, lineLength)));

    static IEnumerable<string> Lines(string paragraph, int lineLength)
    {
        while (paragraph.Length > lineLength)
        {
            var blank = paragraph.LastIndexOf(' ', lineLength);
            if (blank < 0 && (blank = paragraph.IndexOf(' ')) < 0)
                break;
            yield return paragraph[..blank];
            paragraph = paragraph[(blank + 1)..];
        }
        yield return paragraph;
    }
}
