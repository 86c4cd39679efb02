/*
 * Switches an upgrade's particles, animator, trail and extra nodes on together when a track has
 * loaded, and off at the start and when the garage begins to load. The finish is a separate,
 * smaller stop: it silences the clips' sounds and ends the animation only if _disableAnim is set,
 * while the other effects run on.
 */
namespace Vroomery.Game;

/// <summary>Brings an upgrade to life on the road, and lets it rest in the garage.</summary>
public sealed class UpgradesEnabledAnimation : Component
{
    public Emitter[] particles = [];
    public Animator? anim;
    public TrailView? trail;
    public Node[] gameObjects = [];

    /// <summary>The animation ends at the finish already.</summary>
    public bool _disableAnim;

    bool _canPlay;

    public void SetEnable()
    {
        // PlayAnimationSound requires a Sound on this node, so without one the clips' calls are
        // ignored.
        _canPlay = Get<Sound>() is not null;
        SetEnabledObjects(true);
    }

    public void SetDisable() => SetEnabledObjects(false);

    public void SetEnabledObjects(bool enable)
    {
        foreach (var effect in particles)
            effect.IfAlive()?.Node.Active = enable;
        EnableAnimation(enable);
        trail.IfAlive()?.Enabled = enable;
        foreach (var node in gameObjects)
            node.IfAlive()?.Active = enable;
    }

    public void EnableAnimation(bool enable)
    {
        // Reset comes before the switch in both directions, so a new level does not resume the
        // last one's state.
        anim.IfAlive()?.Reset();
        anim.IfAlive()?.Enabled = enable;
    }

    public void DisableSound()
    {
        _canPlay = false;
        if (_disableAnim)
            EnableAnimation(false);
    }

    /// <summary>For the upgrade's own clips to call.</summary>
    public void PlayAnimationSound(int idSound)
    {
        if (_canPlay)
            Require<Sound>().PlaySoundClip(idSound);
    }

    protected override void WhenStarted() => SetDisable();

    SceneListeners Listeners => new() { onTrackLoaded = SetEnable, onGarageLoad = SetDisable };

    protected override void WhenEnabled()
    {
        EndOfRace.disableComponents += DisableSound;
        Listeners.Add();
    }

    protected override void WhenDisabled()
    {
        EndOfRace.disableComponents -= DisableSound;
        Listeners.Remove();
    }
}
