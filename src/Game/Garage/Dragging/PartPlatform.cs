namespace Vroomery.Game;

/// <summary>Offers one part at a time. It dips out of the picture to fetch the next, which can be taken only once it is back.</summary>
public abstract class PartPlatform : Component
{
    const float DipCanvasUnits = 500;

    float _platformStartYPosition;

    protected virtual float TravelSeconds => 0.75f;

    public virtual void PopIn(Action onComplete)
    {
        _platformStartYPosition = Node.LocalPosition.Y;
        Node.MoveLocalYTo(_platformStartYPosition - DipCanvasUnits, TravelSeconds).Then(onComplete);
    }

    public virtual void PopUp(Action onComplete) => Node.MoveLocalYTo(_platformStartYPosition, TravelSeconds).Then(onComplete);

    /// <summary>Makes a hidden copy of the part, to be shown by <see cref="BringUp"/>.</summary>
    protected static Node CopyHidden(Node part, Node parent) => part.Copy(parent, static copy =>
    {
        copy.Active = false;
        copy.Require<Collider>().Enabled = false;
    });

    protected virtual void Reveal(Node part) => part.Active = true;

    protected void BringUp(Node part, Action? whenReady = null) => PopIn(() =>
    {
        Reveal(part);
        PopUp(() =>
        {
            part.Require<Collider>().Enabled = true;
            whenReady?.Invoke();
        });
    });
}
