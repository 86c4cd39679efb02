namespace Vroomery.Engine;

/// <summary>
/// A call of the system that a signal interrupts answers EINTR, and may be made again. Signals come to a thread seldom, the runtime's own
/// to stop it for the collector and the end of a child among them, so a call interrupted <see cref="MostRetries"/> times in a row is not
/// meeting signals: its file system answers so to every call, and made again it would hold the game for ever.
/// </summary>
public static class Interruptions
{
    /// <summary>The same number on Linux and macOS.</summary>
    public const int Interrupted = 4;

    /// <summary>Far more than the signals that come during one call, and still no time at all when every call is refused.</summary>
    public const int MostRetries = 10;

    /// <summary>Makes the call until it is not interrupted, or has been made again as often as is sensible.</summary>
    /// <param name="call">Answers the system's error number, or 0 when it succeeded.</param>
    /// <returns>The last answer, EINTR itself when every call was interrupted.</returns>
    public static int Retried(Func<int> call)
    {
        var error = call();
        for (var retries = 0; error == Interrupted && retries < MostRetries; retries++)
            error = call();
        return error;
    }
}
