namespace Vroomery.Engine;

/// <summary>A stretch of a line at one embedding level, as indices into the paragraph.</summary>
/// <param name="Start">Its first UTF-16 unit.</param>
/// <param name="End">One past its last.</param>
/// <param name="Level">Its embedding level: odd reads from the right, and is drawn with its characters reversed.</param>
public readonly record struct BidiRun(int Start, int End, int Level)
{
    public bool IsRightToLeft => (Level & 1) == 1;
}
