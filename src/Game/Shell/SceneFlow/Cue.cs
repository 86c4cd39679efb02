namespace Vroomery.Game;

/// <summary>Calls its bindings once, some time after it starts. It lets a scene do something without being asked.</summary>
public sealed class Cue : Component
{
    public readonly Hook onCue = new();
    public float delay;

    protected override void WhenStarted() => After(delay, onCue.Raise);
}
