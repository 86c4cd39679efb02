namespace Vroomery.Game;

public enum DragType { HorizontalDrag, VerticalDrag, ComprehensiveDrag }

/// <summary>Makes a thing in the world trail after the finger that drags it, and announces each phase of the gesture.</summary>
public class DragAndDrop : Component
{
    public DragType _typeOfDrag = DragType.ComprehensiveDrag;

    /// <summary>How many seconds it lags behind.</summary>
    public float _smooth = 0.5f;

    protected Camera cameraMain = null!;
    protected Tween? moveTween;
    protected Vector2 startPressPosition, pressPosition, lastObjectPosition;

    bool _isPressed;

    public event Action OnPointerDownHandle = static () => { };
    public event Action OnPointerUpHandle = static () => { };
    public event Action OnBeginDragHandle = static () => { };
    public event Action OnDraggingHandle = static () => { };
    public event Action OnEndDragHandle = static () => { };

    public bool IsDrag { get; private set; }

    Vector2 Point => cameraMain.ToWorld(Finger.Position).XY();

    protected virtual void OnStarted() { }

    /// <param name="delta">How far the finger is from where it went down.</param>
    protected virtual void Move(Vector2 delta)
    {
        var axes = _typeOfDrag switch
        {
            DragType.HorizontalDrag => Vector2.UnitX,
            DragType.VerticalDrag => Vector2.UnitY,
            DragType.ComprehensiveDrag => Vector2.One,
            _ => throw new ArgumentOutOfRangeException(nameof(_typeOfDrag)),
        };
        moveTween?.Kill();
        moveTween = Node.MoveTo((lastObjectPosition + delta * axes).AtZ(), _smooth);
    }

    /// <summary>Lets go of the press in progress: no more of its drag is heard, nor its end.</summary>
    protected void CancelDrag()
    {
        if (!_isPressed)
            return;

        PointerRouter.CancelDrag();
        IsDrag = false;
    }

    protected override void WhenStarted()
    {
        cameraMain = Camera.Main!;
        OnStarted();
    }

    protected override void WhenPressed()
    {
        (_isPressed, startPressPosition, lastObjectPosition) = (true, Point, Node.Position.XY());
        OnPointerDownHandle();
    }

    protected override void WhenReleased()
    {
        _isPressed = false;
        OnPointerUpHandle();
    }

    protected override void WhenDragBegan()
    {
        OnBeginDragHandle();
        IsDrag = true;
    }

    protected override void WhileDragged()
    {
        OnDraggingHandle();
        pressPosition = Point;
        Move(pressPosition - startPressPosition);
    }

    protected override void WhenDragEnded()
    {
        OnEndDragHandle();
        IsDrag = false;
    }
}
