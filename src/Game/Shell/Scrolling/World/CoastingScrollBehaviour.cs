namespace Vroomery.Game;

/// <summary>
/// What the row and the wheel share: follow the finger, coast to a stop, and make the item nearest the centre the current one.
/// A "place" is a distance from the centre in a row, and an angle on a wheel.
/// </summary>
public abstract class CoastingScrollBehaviour : IScrollBehaviour, IPauseScrollBehaviour
{
    const float CentringSecondsPerUnit = 0.05f;

    /// <summary>The places of the two ends of the layout.</summary>
    protected float _minBorder, _maxBorder;

    readonly List<BaseScrollBehaviour> _addOns = [];
    IContentView[] _contentViews = [];
    BaseSnappingBehaviour? _snapping;
    Tween? _moveTween;
    Vector2 _startPressPosition, _pressPosition;
    float _startDragTime, _placeAtDragStart;

    public int CurrentIdOfObject { get; private set; }

    protected Node Root { get; private set; } = null!;
    protected Node[] Items { get; private set; } = [];
    protected abstract BaseScrollConfiguration Configuration { get; }
    protected abstract float Spacing { get; }
    protected abstract float RootPlace { get; set; }
    protected virtual ScrollType Axis => ScrollType.Horizontal;

    public abstract void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration);

    public void SetCurrentIdOfObject(int id) => CurrentIdOfObject = id;

    public void SetContentRoot(Node rootTransform)
    {
        Root = rootTransform;
        InitScroll();
    }

    public void UpdateContent()
    {
        // The borders are reckoned from a root at the centre.
        _moveTween?.Kill();
        _snapping?.OnStartScroll();
        RootPlace = 0;
        InitChildObjects();
        _addOns.ForEach(addOn => addOn.SetScrollingObjects(Items));
        TurnOffNeedlessObjects();
    }

    public void OnBeginScroll(Vector2 pressPosition)
    {
        _moveTween?.Kill();
        (_startPressPosition, _pressPosition, _placeAtDragStart, _startDragTime) = (pressPosition, pressPosition, RootPlace, Clock.Now);
        TellStart();
        _snapping?.OnStartScroll();
    }

    public void OnContinueScroll(Vector2 pressPosition)
    {
        _pressPosition = pressPosition;
        MoveContent(_placeAtDragStart + Travel(_pressPosition - _startPressPosition) * Configuration.ClampDragValue);
    }

    public void OnEndScroll(Vector2 pressPosition) => OnInertialScroll();

    public void OnPauseScroll(bool isPause)
    {
        _moveTween?.Kill();
        _placeAtDragStart = RootPlace;
        if (!isPause)
            OnCompleteMove();
    }

    public void ScrollContentToTargetById(int id, bool callCompleteScroll)
    {
        _moveTween?.Kill();
        _moveTween = Centre(Items[id], Spacing * CentringSecondsPerUnit)
            .WhenStarted(TellStart).WhenUpdated(OnUpdateContentPosition).Then(callCompleteScroll ? OnCompleteMove : null);
    }

    public void OnUpdateContentPosition()
    {
        foreach (var addOn in _addOns)
            addOn.UpdateContentPosition();
        TurnOffNeedlessObjects();
    }

    protected abstract BaseInfiniteBehaviour NewInfinite();
    protected abstract BaseSnappingBehaviour NewSnapping();
    protected abstract float PlaceOf(Node item);
    protected abstract void SetObjectStartPosition(Node scrollObject, int multiplier);

    /// <summary>Puts the root at a place, within the borders unless the scroll is endless.</summary>
    protected abstract void SetContentPlace(float place);

    /// <summary>How much of a move of the finger counts, and in which direction.</summary>
    protected abstract float Travel(Vector2 fingerMove);

    /// <summary>The first step of the coasting and its length, from how far the finger went in a mean tick of the drag.</summary>
    protected abstract (float Step, float Seconds) Inertia(float travelPerTick);

    protected abstract Tween Centre(Node item, float seconds);

    /// <summary>Decides between an item and an earlier one, by their distances from the centre.</summary>
    protected abstract bool IsNearer(float distance, float earlier);

    /// <summary>The items are laid out: the borders are to be taken.</summary>
    protected abstract void OnBuilt(IContentView current);

    /// <summary>Only a row sizes its items.</summary>
    protected virtual void SetScale(int id) { }

    /// <summary>Only a row shrinks its items.</summary>
    protected virtual void SetResizingScroll() { }

    protected void SetScrollBehaviour(BaseScrollBehaviour baseScrollBehaviour)
    {
        baseScrollBehaviour.SetScrollType(Axis);
        baseScrollBehaviour.SetDistanceBetweenObjects(Spacing);
        baseScrollBehaviour.SetScrollingObjects(Items);
        _addOns.Add(baseScrollBehaviour);
    }

    void InitScroll()
    {
        InitChildObjects();
        SetInfiniteScroll();
        SetSnappingScroll();
        SetResizingScroll();
        TurnOffNeedlessObjects();
    }

    void SetInfiniteScroll()
    {
        if (Configuration.IsScrollInfinite)
            SetScrollBehaviour(NewInfinite());
    }

    void SetSnappingScroll()
    {
        if (!Configuration.IsScrollSnapping)
            return;

        _snapping = NewSnapping();
        _snapping.SetRootTransform(Root);
        SetScrollBehaviour(_snapping);
    }

    void InitChildObjects()
    {
        Items = [.. Root.Children];
        _contentViews = Array.ConvertAll(Items, item => item.Require<IContentView>());
        var before = Configuration.CountObjectsCreatedBeforeCurrent;
        for (var i = 0; i < Items.Length; i++)
        {
            var id = Wrap(CurrentIdOfObject - before + i);
            _contentViews[id].SetIdOfObject(id);
            _contentViews[id].SubscribeToTap(ScrollContentToTargetById);
            SetObjectStartPosition(Items[id], i - before);
            SetScale(id);
        }
        if (Items.Length > 0)
            OnBuilt(_contentViews[CurrentIdOfObject = Wrap(CurrentIdOfObject)]);
    }

    void OnInertialScroll()
    {
        // A drag that took no time has no speed to go on with.
        var dragSeconds = Clock.Now - _startDragTime;
        var (step, seconds) = Inertia(dragSeconds > 0 ? Travel(_pressPosition - _startPressPosition) / dragSeconds * Clock.Step : 0);
        _moveTween = Tween.Value(() => step, AddScrollSpeed, 0, seconds).Eased(Ease.Linear).OwnedBy(Root).Then(OnCompleteMove);
    }

    void AddScrollSpeed(float speed) => MoveContent(RootPlace + speed);

    void MoveContent(float place)
    {
        if (Items.Length == 0)
            return;

        SetContentPlace(place);
        OnUpdateContentPosition();
    }

    void UpdateCurrentId() => CurrentIdOfObject = Enumerable.Range(0, Items.Length)
        .Aggregate((best, id) => IsNearer(MathF.Abs(PlaceOf(Items[id])), MathF.Abs(PlaceOf(Items[best]))) ? id : best);

    void OnCompleteMove()
    {
        if (Items.Length == 0)
            return;

        UpdateCurrentId();
        foreach (var view in _contentViews)
            view.OnEndScroll();
        _contentViews[CurrentIdOfObject].OnCenterPosition();
        _snapping?.SnappingContent(CurrentIdOfObject, OnUpdateContentPosition);
    }

    void TurnOffNeedlessObjects()
    {
        foreach (var item in Items)
            item.Active = MathF.Abs(PlaceOf(item)) < Configuration.HideObjectBorderPosition;
    }

    void TellStart() => Array.ForEach(_contentViews, view => view.OnStartScroll());

    int Wrap(int id) => (id % Items.Length + Items.Length) % Items.Length;
}
