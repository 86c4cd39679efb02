namespace Vroomery.Game;

// Where the buildings stand. Three are shown; the others wait in a stack that keeps the ring's order.
public sealed partial class SwipeScroll
{
    /// <summary>From one building to the next, in the row's own units.</summary>
    public const float _offsetBlockSet = 57;

    const int LeftPlace = 0, MiddlePlace = 1, RightPlace = 2, Shown = 3;

    /// <summary>Behind all three that are shown.</summary>
    const int StackOrder = -3;

    /// <summary>Left, middle, right, and then the stack.</summary>
    readonly List<GarageMenuObject> _garagesList = [];

    GarageMenuObject Centred => _garagesList[MiddlePlace];

    /// <summary>Sends a building to the front of the stack, off to the right, or to its end, off to the left.</summary>
    /// <param name="speed">Seconds until it is hidden.</param>
    public void ToStack(GarageMenuObject level, float speed, bool toFirst, Ease ease = Ease.Linear)
    {
        // A wide window shows the outer buildings whole, so the one that leaves slides out of the picture before it is hidden.
        Slide(level, toFirst ? RightPlace + 1 : LeftPlace - 1, speed, ease).Then(() => level.Node.Active = false);
        level.bg.Order = StackOrder;
        _garagesList.Insert(toFirst ? Shown : _garagesList.Count, level);
    }

    /// <summary>Takes the first or the last building out of the stack, and shows it.</summary>
    public GarageMenuObject TakeGarage(bool fromBeginList, float posX)
    {
        var index = fromBeginList ? Shown : _garagesList.Count - 1;
        var block = _garagesList[index];
        _garagesList.RemoveAt(index);
        block.Node.Active = true;
        Stand(block, posX);
        return block;
    }

    void GenerateObjects()
    {
        for (var place = 0; place < garages.Length; place++)
        {
            var block = garages[OnRing(selectedId - MiddlePlace + place)].garagePrefab;
            _garagesList.Add(block);
            Stand(block, XOf(place));
            block.bg.Order = place - RightPlace;
            block.Node.Active = place < Shown;
        }
    }

    void TurnRing(DirectionMove direction, float time, Ease ease)
    {
        SelectedId += StepOf(direction);
        var (left, middle, right) = (_garagesList[LeftPlace], Centred, _garagesList[RightPlace]);
        var isRight = direction == DirectionMove.Right;
        ToStack(isRight ? left : right, time, toFirst: !isRight, ease);
        var entering = TakeGarage(fromBeginList: isRight, XOf(isRight ? RightPlace + 1 : LeftPlace - 1));
        (_garagesList[LeftPlace], _garagesList[MiddlePlace], _garagesList[RightPlace]) =
            isRight ? (middle, right, entering) : (entering, left, middle);
    }

    /// <summary>Moves the three buildings to their places under a changing sky, and gives the move of the middle one.</summary>
    Tween SlideRow(float time, Ease ease)
    {
        sky.ColorTo(Centred.topColor, Centred.bottomColor, time);
        mood?.Suit(Centred, time);
        Slide(_garagesList[LeftPlace], LeftPlace, time, ease);
        Slide(_garagesList[RightPlace], RightPlace, time, ease);
        return Slide(Centred, MiddlePlace, time, ease);
    }

    static void Stand(GarageMenuObject block, float x) => block.Node.LocalPosition = new(x, block.Node.LocalPosition.Y, 0);

    static Tween Slide(GarageMenuObject block, int place, float time, Ease ease)
    {
        block.Node.KillTweens();
        block.bg.Order = place - RightPlace;
        return block.Node.MoveLocalXTo(XOf(place), time).Eased(ease);
    }

    static float XOf(int place) => (place - MiddlePlace) * _offsetBlockSet;
}
