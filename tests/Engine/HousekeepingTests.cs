/*
 * Checks which clips keep their samples through ReleaseUnused, by counting how often each has to
 * be made. Want asks for the samples and waits until they are there.
 */
namespace Vroomery.Tests;

public class HousekeepingTests : WorldTest
{
    [Fact]
    public void AShortClipLastsThroughOneSceneChangeAndALongOneOnlyWhilePlaying()
    {
        var (tap, taps) = Counted(.2f);
        var (tune, tunes) = Counted(30);
        var (song, songs) = Counted(30);
        Node.Create("Radio").Add(new Speaker { Clip = song, PlaysWhenEnabled = true });
        Want(tap, tune, song);

        Housekeeping.ReleaseUnused();
        Want(tap, tune, song);
        Assert.Equal((1, 2, 1), (taps(), tunes(), songs()));

        Housekeeping.ReleaseUnused();
        Want(tap);
        Housekeeping.ReleaseUnused();
        Want(tap, song);
        // The song went unwanted through a whole round and is kept only by the radio playing it.
        Assert.Equal((1, 1), (taps(), songs()));

        // Two releases with no use between them are what a short clip does not outlast.
        Housekeeping.ReleaseUnused();
        Housekeeping.ReleaseUnused();
        Want(tap);
        Assert.Equal(2, taps());
    }

    static void Want(params SoundClip[] clips) => Task.WaitAll([.. clips.Select(clip => clip.Samples)]);

    static (SoundClip Clip, Func<int> Made) Counted(float seconds)
    {
        var made = 0;
        return (new("clip", seconds, () =>
        {
            // The samples may be made on another thread.
            Interlocked.Increment(ref made);
            return new float[16];
        }), () => Volatile.Read(ref made));
    }
}
