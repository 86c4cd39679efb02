namespace Vroomery.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render) : IShared
{
    public const int SampleRate = 32000;

    readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking for the samples starts making them.</summary>
    public Task<float[]> Samples => _samples.Value;
}
