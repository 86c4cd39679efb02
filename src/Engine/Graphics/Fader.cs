namespace Vroomery.Engine;

/// <summary>Fades everything on and under its node.</summary>
public sealed class Fader : Component
{
    public float Alpha = 1;

    /// <summary>When clear, the finger passes through the pictures under it.</summary>
    public bool BlocksPointer = true;

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(() => Alpha, a => Alpha = a, alpha, seconds).OwnedBy(this);
}
