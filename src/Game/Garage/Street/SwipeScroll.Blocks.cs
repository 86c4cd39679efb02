namespace Vroomery.Game;

// Where the buildings stand. Three are shown; the others wait in a stack that keeps the ring's order.
public sealed partial class SwipeScroll
{
    /// <summary>From one building to the next, in the row's own units.</summary>
    public const float _offsetBlockSet = 57;

    const int LeftPlace = 0, MiddlePlace = 1, RightPlace = 2, Shown = 3;

    /// <summary>Left, middle, right, and then the stack.</summary>
    readonly List<GarageMenuObject> _garagesList = [];

    GarageMenuObject Centred => _garagesList[MiddlePlace];

    void GenerateObjects()
    {
        for (var place = 0; place < garages.Length; place++)
        {
            var block = garages[OnRing(selectedId - MiddlePlace + place)].garagePrefab;
            _garagesList.Add(block);
            Stand(block, place);
            block.Node.Active = place < Shown;
        }
    }

    /// <summary>Turns the ring by one garage, and gives the move of the building that comes to the middle.</summary>
    Tween Shift(DirectionMove direction, float time, Ease ease)
    {
        var step = StepOf(direction);
        SelectedId += step;

        var leavingPlace = step > 0 ? LeftPlace : RightPlace;
        var leaving = _garagesList[leavingPlace];
        if (step > 0)
        {
            _garagesList.RemoveAt(0);
            _garagesList.Add(leaving);
        }
        else
        {
            _garagesList.Insert(0, _garagesList[^1]);
            _garagesList.RemoveAt(_garagesList.Count - 1);
        }

        // A wide window shows the outer buildings whole, so the one that leaves slides out of the picture before it is hidden.
        Slide(leaving, leavingPlace - step, time, ease).Then(() => leaving.Node.Active = false);

        var enteringPlace = MiddlePlace + step;
        Stand(_garagesList[enteringPlace], enteringPlace + step);
        _garagesList[enteringPlace].Node.Active = true;

        sky.ColorTo(Centred.topColor, Centred.bottomColor, time);
        Slide(_garagesList[LeftPlace], LeftPlace, time, ease);
        Slide(_garagesList[RightPlace], RightPlace, time, ease);
        return Slide(Centred, MiddlePlace, time, ease);
    }

    static void Stand(GarageMenuObject block, int place)
    {
        block.Node.LocalPosition = new(XOf(place), block.Node.LocalPosition.Y, 0);
        block.bg.Order = place - RightPlace;
    }

    static Tween Slide(GarageMenuObject block, int place, float time, Ease ease)
    {
        block.Node.KillTweens();
        block.bg.Order = place - RightPlace;
        return block.Node.MoveLocalXTo(XOf(place), time).Eased(ease);
    }

    static float XOf(int place) => (place - MiddlePlace) * _offsetBlockSet;
}
