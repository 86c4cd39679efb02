namespace Vroomery.Game;

/// <summary>Narrows the main camera's view when asked, so that the car and the hero fill the photo.</summary>
public sealed class CloseUp : Component
{
    public float fieldOfView = 75;
    public float seconds = 2;

    public void Begin()
    {
        var camera = Camera.Main!;
        this.KillTweens();
        Tween.Value(() => camera.FieldOfView, angle => camera.FieldOfView = angle, fieldOfView, seconds)
            .Eased(Ease.InOutSine).OwnedBy(this);
    }
}
