namespace Vroomery.Game;

/// <summary>
/// The tries that the parental gates give. A grown-up who slips may try again at once. The third wrong answer in a row, and each one
/// after it, shuts every gate for a while, twice as long as the time before, up to an hour: a child who drums on the keys thus gets
/// 17 guesses in ten hours, at one chance in a thousand each. It belongs to the game and not to a scene, so that leaving one opens nothing.
/// </summary>
public static class GateLock
{
    /// <summary>Wrong answers in a row before the gates rest.</summary>
    public const int TriesBeforeRest = 3;

    public const float FirstRestSeconds = 60, LongestRestSeconds = 3600;

    static int _wrongInARow;
    static float _restUntil;

    static GateLock() => World.WasReset += () => (_wrongInARow, _restUntil) = (0, 0);

    public static bool IsResting => SecondsLeft > 0;

    public static float SecondsLeft => MathF.Max(0, _restUntil - Clock.RealNow);

    /// <summary>How long the gates rest after so many wrong answers in a row.</summary>
    public static float RestAfter(int wrongInARow) => wrongInARow < TriesBeforeRest
        ? 0
        : MathF.Min(LongestRestSeconds, FirstRestSeconds * MathF.Pow(2, MathF.Min(wrongInARow - TriesBeforeRest, 16)));

    public static void Passed() => _wrongInARow = 0;

    public static void Failed() => _restUntil = Clock.RealNow + RestAfter(++_wrongInARow);

    /// <summary>The time left, as minutes and seconds, which every reader can read.</summary>
    public static string Countdown()
    {
        var seconds = (int)MathF.Ceiling(SecondsLeft);
        return $"{seconds / 60}:{seconds % 60:00}";
    }
}
