/*
 * A per-frame routine sets the speaker's volume from the car's horizontal speed; it begins when a
 * track loads and ends when the garage or car list does.
 */
namespace Vroomery.Game;

/// <summary>Makes one of the car's sounds as loud as the car is fast.</summary>
public sealed class CarSoundVolume : Component
{
    const float Faintest = 0.2f;

    public Speaker _audio = null!;
    public float _maxAudio = 1, _minAudio = 0.05f;

    Routine? _following;

    SceneListeners Listeners => new() { onTrackLoaded = Begin, onGarageLoaded = End, onCarsListLoaded = End };

    protected override void WhenEnabled() => Listeners.Add();

    protected override void WhenDisabled() => Listeners.Remove();

    void Begin()
    {
        // Loading another track would otherwise leave two routines writing the same volume.
        End();
        _following = Run(Follow(Require<CarWheel>()));
    }

    void End() => _following?.Stop();

    IEnumerable<Wait> Follow(CarWheel car)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // With maxSpeed 2000, velocity 20 gives 0.5; below 8 the minimum applies, above 40 the
            // maximum.
            var volume = MathF.Abs(car.rb2d.Velocity.X / (car.maxSpeed / 100) / 2);
            _audio.Volume = car.isDragging || volume < Faintest ? _minAudio : volume > 1 ? _maxAudio : volume;
        }
    }
}
