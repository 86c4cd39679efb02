namespace Vroomery.Game;

/// <summary>Clears away a puff of goo after a moment.</summary>
public sealed class GooParticleDestroy : Component
{
    public float _time = 0.5f;

    /// <summary>Puts a copy of a puff at a place in the world.</summary>
    public static void Show(Node puff, Vector3 at) => puff.Copy(beforeWaking: copy => (copy.LocalPosition, copy.Active) = (at, true));

    protected override void WhenStarted() => Node.Destroy(_time);
}
