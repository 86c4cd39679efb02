namespace Vroomery.Game;

/// <summary>Makes a button swell and shrink without end, to draw a child's eye.</summary>
public sealed class ButtonAnimation : Component
{
    const float PulseSeconds = 0.7f, SettleSeconds = 0.3f;

    public float delta = 100;
    Vector2 _defaultState, _scaledState;
    UiRect button = null!;

    public void ScaleAnimation() =>
        button.SizeTo(_scaledState, PulseSeconds).Eased(Ease.InSine).Then(() =>
            button.SizeTo(_defaultState, PulseSeconds).Eased(Ease.OutSine).Then(ScaleAnimation));

    public void StopAnimation()
    {
        button.KillTweens();
        button.SizeTo(_defaultState, SettleSeconds);
    }

    // Measured on waking, so that whatever starts before this button can already use it.
    protected override void WhenWoken()
    {
        button = Require<UiRect>();
        _defaultState = button.Bounds.Size;
        _scaledState = _defaultState + new Vector2(delta);
    }
}
