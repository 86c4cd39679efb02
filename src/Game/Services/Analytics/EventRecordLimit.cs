using System.Collections;
using System.Text;

namespace Vroomery.Game;

/// <summary>
/// Cuts what one record may hold, so that no text of a device, a catalogue or the log can make a record that crowds out the rest of the
/// queue. A text keeps its first 255 units, which is as much as a string column takes, and enough for any name, version or message that a
/// report is read for; a text that many records share is then also written only once in the queue's file. The trace of a log message keeps
/// its first 2,000 units, some twelve frames, of whole lines that are cut like texts. What was cut ends in "…".
/// </summary>
public static class EventRecordLimit
{
    public const int LongestText = BinMsgCodes.LongestNumberedString, LongestTrace = 2000;

    /// <summary>The name of a log message's trace among the event's values.</summary>
    public const string Trace = "Stack";

    const string Cut = "…";

    /// <summary>Cuts the record's texts, and those of its event's values.</summary>
    public static void Apply(Hashtable record)
    {
        CutTexts(record);
        if (record["params"] is Hashtable values)
            CutTexts(values);
    }

    static void CutTexts(Hashtable table)
    {
        foreach (var key in table.Keys.Cast<object>().ToList())
        {
            if (table[key] is string text)
                table[key] = key is Trace ? CutTrace(text) : CutText(text, LongestText);
        }
    }

    /// <summary>Line by line, as its first line repeats the message, which may be long, and the frames that follow are what a reader needs.</summary>
    static string CutTrace(string trace)
    {
        if (trace.Length <= LongestTrace)
            return trace;
        var kept = new StringBuilder();
        foreach (var line in trace.Split('\n').Select(line => CutText(line, LongestText)))
        {
            if (kept.Length + line.Length + 1 + Cut.Length > LongestTrace)
                return kept.Append(Cut).ToString();
            kept.Append(line).Append('\n');
        }
        return kept.ToString(0, kept.Length - 1);
    }

    /// <summary>Never between the halves of a pair, which would leave a letter that no font draws.</summary>
    static string CutText(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var end = longest - Cut.Length;
        if (char.IsHighSurrogate(text[end - 1]))
            end--;
        return text[..end] + Cut;
    }
}
