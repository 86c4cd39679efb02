namespace Vroomery.Game;

/// <summary>Sits on the car and tells the sponge about the finger, for as long as the sponge is the chosen tool.</summary>
public sealed class SpongeTrigger : Component
{
    public Action? OnSpongeStart, OnSpongeRub, OnSpongeStop;

    bool _isActive;

    public void SetActive(bool value) => _isActive = value;

    protected override void WhenPressed() => Relay(OnSpongeStart);

    protected override void WhilePointerOver() => Relay(OnSpongeRub);

    protected override void WhenReleased() => Relay(OnSpongeStop);

    void Relay(Action? action)
    {
        if (_isActive)
            action?.Invoke();
    }
}
