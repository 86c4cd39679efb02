namespace Vroomery.Content;

/// <summary>Keeps the whole car and the hero in sight, from the moment that the car stops until the photo is taken.</summary>
public sealed class PhotoStaging : Component
{
    const float PanSeconds = 1.2f;

    /// <summary>Of the photo.</summary>
    public Node middle = null!;

    /// <summary>Until the camera has come to rest on the hero's landing place.</summary>
    public float seconds = 2.1f;

    SortGroup? _carAsOne;

    public void Begin()
    {
        if (_carAsOne is not null)
            return;

        // The hero stops being a part of the car a second before he jumps. Were it still sorted as one, its cabin would hide him.
        _carAsOne = CarWheel.instance.Require<SortGroup>();
        _carAsOne.Enabled = false;

        var camera = Camera.Main!.Node;
        Tween.After(seconds, () => camera.MoveTo(camera.Position with { X = middle.Position.X }, PanSeconds).Eased(Ease.InOutSine))
            .OwnedBy(this);
    }

    // The car outlives the level.
    protected override void WhenDisabled() => _carAsOne.IfAlive()?.Enabled = true;
}
