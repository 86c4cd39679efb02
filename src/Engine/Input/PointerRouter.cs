/*
 * Compares the finger's state in this tick with the nodes remembered from the last one, and sends
 * callbacks for the difference. Route first updates which nodes the finger is over, then handles a
 * press, a drag or a lift, and last tells the nodes still under it. Press picks the nodes that
 * will hear of the touch, and Drag and Lift work from that choice, so a touch keeps its handlers
 * wherever it moves. All of this state is static and serves one finger.
 */
namespace Vroomery.Engine;

/// <summary>Turns the finger into pointer callbacks. Each scene holds one, and disabling it is the switch for all such input.</summary>
public sealed class PointerRouter : Component
{
    const Callback Pressing = Callback.WhenPressed | Callback.WhenReleased | Callback.WhenClicked;
    const Callback Dragging = Callback.WhenDragBegan | Callback.WhileDragged | Callback.WhenDragEnded;

    static PointerRouter? _current;
    static List<Node> _over = [], _wasOver = [];
    static Node? _pressed, _clickable, _draggable;
    static bool _isDragging;

    /// <summary>How far, in pixels, the finger moves before a press becomes a drag.</summary>
    public int DragThreshold = 10;

    /// <summary>That of the oldest open scene that has one, whether it is switched on or off.</summary>
    public static PointerRouter? Current => _current.IfAlive();

    /// <summary>Takes the drag away from the touch in progress: nothing hears any more of it, nor of its end.</summary>
    public static void CancelDrag() => (_draggable, _isDragging) = (null, false);

    protected internal override void WhenWoken() => _current = Current ?? this;

    internal static void Route()
    {
        var isOn = Current is { IsRunning: true };
        var hit = isOn && Finger.Count > 0 ? Picking.At(Finger.Position) : null;
        // In the tick of the lift the hit still decides the click, but the finger counts as over
        // nothing, so WhenPointerLeft comes before WhenReleased.
        TrackOver(Finger.IsDown ? hit : null);

        // Lift also runs when input is switched off in mid-touch. The hit is then null, so no
        // click matches, but the release and the end of a drag are still sent.
        if (Finger.WentDown)
            Press(hit);
        else if (!isOn || !Finger.IsDown)
            Lift(hit);
        else if (Finger.Phase == TouchPhase.Moved)
            Drag(Current!.DragThreshold);

        foreach (var node in _over)
            Send(node, static c => c.WhilePointerOver());
    }

    static void Press(Node? hit)
    {
        (_pressed, _clickable, _draggable) = (Handler(hit, Pressing), Handler(hit, Callback.WhenClicked), Handler(hit, Dragging));
        Send(_pressed, static c => c.WhenPressed());
    }

    static void Drag(int threshold)
    {
        // With a threshold of 10, a move from (0, 0) to (6, 8) covers exactly 10 and begins the
        // drag.
        if (!_isDragging && _draggable is not null && Vector2.Distance(Finger.Position, Finger.PressPosition) >= threshold)
        {
            _isDragging = true;
            if (_clickable != _draggable)
                _clickable = null;
            // A drag taken by another node, such as a list around a button, ends the button's
            // press at once; a node that handles both keeps its press and may still be clicked.
            if (_pressed != _draggable)
                LetGo();
            Send(_draggable, static c => c.WhenDragBegan());
        }
        // Asked again because WhenDragBegan may have called CancelDrag.
        if (_isDragging)
            Send(_draggable, static c => c.WhileDragged());
    }

    static void Lift(Node? hit)
    {
        // The receivers are held in locals because the fields are cleared before any callback
        // runs.
        var clicked = _clickable == Handler(hit, Callback.WhenClicked) ? _clickable : null;
        var dragged = _isDragging ? _draggable : null;
        (_clickable, _draggable, _isDragging) = (null, null, false);
        LetGo();
        Send(clicked, static c => c.WhenClicked());
        Send(dragged, static c => c.WhenDragEnded());
    }

    static void LetGo()
    {
        Send(_pressed, static c => c.WhenReleased());
        _pressed = null;
    }

    static void TrackOver(Node? hit)
    {
        (_over, _wasOver) = (_wasOver, _over);
        // The swap made this the older list, so two lists serve every tick without new ones being
        // made.
        _over.Clear();
        for (var node = hit; node is not null; node = node.Parent)
            _over.Add(node);

        foreach (var node in _wasOver)
            if (!_over.Contains(node))
                Send(node, static c => c.WhenPointerLeft());
        foreach (var node in _over)
            if (!_wasOver.Contains(node))
                Send(node, static c => c.WhenPointerEntered());
    }

    /// <summary>
    /// Climbs from the hit to the nearest node with a running component that has any of the wanted
    /// callbacks; null when there is none.
    /// </summary>
    static Node? Handler(Node? hit, Callback wanted)
    {
        for (var node = hit; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i].IsRunning && (node.Components[i].Callbacks & wanted) != 0)
                    return node;
        return null;
    }

    static void Send(Node? node, Action<Component> callback)
    {
        // Life and count are checked at each step, since a callback may destroy the node or change
        // its components.
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
            if (node.Components[i].IsRunning)
                node.Components[i].Call(callback);
    }
}
