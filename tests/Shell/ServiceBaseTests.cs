/*
 * Checks three building blocks of the services on small private types: signals sent through a hub,
 * the two kinds of singleton, and the music player's round of songs.
 */
namespace Vroomery.Tests;

public class ServiceBaseTests : WorldTest
{
    [Fact]
    public void ADispatchCallsTheListenersAsTheyStoodAndAHashFindsItsSignal()
    {
        var (hub, calls) = (new SignalHub(), 0);
        void Count() => calls++;
        // Removes Count while the first dispatch is running. Count is still called that time,
        // since the listeners are taken as they stood, but not on the second dispatch, which
        // leaves calls at 1.
        hub.Get<Ping>().AddListener(() => hub.RemoveListenerFromHash(typeof(Ping).FullName!, Count));
        hub.AddListenerToHash(typeof(Ping).FullName!, Count);

        hub.Get<Ping>().Dispatch();
        hub.Get<Ping>().Dispatch();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ADestroyedManagerIsMadeAnewButADestroyedServiceStaysGone()
    {
        var (manager, service) = (Manager.Instance, Service.Instance!);
        var twin = Node.Create("twin").Add<Service>();
        // The second Service is destroyed but its node stays, and its OnAwakened never ran, so the
        // two counts add up to 1.
        Assert.Equal((false, true, 1), (twin.IsAlive(), twin.Node.IsAlive(), service.Awakenings + twin.Awakenings));

        manager.Node.DestroyNow();
        service.Node.DestroyNow();

        Assert.True(Manager.Instance.IsAlive());
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void MusicGoesRoundItsListUntilItIsFadedOut()
    {
        SoundClip[] songs = [new("a", 1, () => []), new("b", 1, () => [])];
        var speaker = Node.Create("Music").Add<Speaker>();
        var player = speaker.Node.Add(new MusicPlayer { musicPlayer = speaker, musicSongs = songs });
        List<SoundClip?> heard = [];
        // Half a second in, the one-second songs are sampled at 0.5, 1.5 and 2.5 s, well away from
        // the changes.
        Pass(0.5f);
        for (var i = 0; i < 3; i++, Pass(1))
            heard.Add(speaker.Clip);

        player.MusicFadeOut();
        Pass(4);

        Assert.True(heard[0] != heard[1] && heard[0] == heard[2]);
        Assert.Equal((false, 0), (speaker.IsPlaying, speaker.Volume));
    }

    sealed class Ping : ASignal;

    sealed class Manager : Singleton<Manager>;

    sealed class Service : ComponentSingleton<Service>
    {
        public int Awakenings;

        protected override void OnAwakened() => Awakenings++;
    }
}
