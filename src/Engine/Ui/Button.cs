namespace Vroomery.Engine;

/// <summary>Raises its hook when a picture or collider on or under its node is tapped.</summary>
public sealed class Button : Component
{
    const float PressedScale = 0.86f, PressSeconds = 0.07f, SpringSeconds = 0.5f;

    public readonly Hook Clicked = new();
    public bool Interactable = true;

    /// <summary>A node of scale 1 that gives way under the finger and springs back.</summary>
    public Node? Face;

    protected internal override void WhenPressed()
    {
        if (Interactable)
            Squeeze(PressedScale, PressSeconds, Ease.OutQuad);
    }

    protected internal override void WhenReleased() => Squeeze(1, SpringSeconds, Ease.OutElastic);

    protected internal override void WhenDisabled() => Squeeze(1, 0, Ease.Linear);

    protected internal override void WhenClicked()
    {
        if (Interactable)
            Clicked.Raise();
    }

    void Squeeze(float scale, float seconds, Ease ease)
    {
        this.KillTweens();
        Face.IfAlive()?.ScaleTo(scale, seconds).Eased(ease).OwnedBy(this);
    }
}
