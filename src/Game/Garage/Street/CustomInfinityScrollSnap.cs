namespace Vroomery.Game;

/// <summary>Makes a list into an endless ring of pages, which settles on the nearest page once it has slowed down.</summary>
public sealed class CustomInfinityScrollSnap : Component
{
    const float SnapBelowSpeed = 300, SnapSeconds = 0.3f, RunSeconds = 2;

    /// <summary>In world units. A longer move in one frame is taken for a glitch.</summary>
    const float LongestJump = 1000;

    /// <summary>Lowered by the street during its opening run. The list's own movement does not depend on it.</summary>
    public float scrollSpeed = 0.01f;

    /// <summary>From one page to the next, as a share of the list's width.</summary>
    public float pageWidthCoef = 1;

    ScrollView _scrollRect = null!;
    Tween? _moveScroll;
    float _step, _containerLastXPos, _lastNormalizedPosition;
    int _currentPage, _lastPage, _totalPages;
    bool _canMoveToClosest;

    /// <summary>Raised with the page that the list is on as it is set up.</summary>
    public event Action<int>? onPageFixed;

    Node Container => _scrollRect.Content.Node;

    public void AddChild(Node item, bool WorldPositionStays)
    {
        item.SetParent(Container, WorldPositionStays);
        LayOutPages();
    }

    /// <summary>Call it once all pages are there. A list of one page stands still.</summary>
    public void InitScroll(int page)
    {
        _totalPages = Container.Children.Count;
        _scrollRect.Horizontal = _totalPages > 1;
        _step = _totalPages > 1 ? 1f / (_totalPages - 1) : 0;
        onPageFixed?.Invoke(GetRelativePage());
        if (page > 0)
            (_currentPage, _scrollRect.NormalisedX) = (page, _step * page);
        Require<EndlessList>().Begin();
    }

    /// <summary>Which of the pages shows at a place on the endless ring.</summary>
    public int GetRelativePage(int? nextPage = null) => _totalPages == 0 ? 0 : (int)Maths.Repeat(nextPage ?? _currentPage, _totalPages);

    public void OnScrollValueChange()
    {
        if (_step == 0)
            return;

        var page = (int)MathF.Round(_scrollRect.NormalisedX / _step);
        if (page != _lastPage)
            _currentPage = _lastPage = page;
        if (_canMoveToClosest && MathF.Abs(_scrollRect.Velocity.X) < SnapBelowSpeed && !Finger.IsDown)
            ScrollMoveToClosest(right: _scrollRect.Velocity.X > 0, isAlignToCurrentPage: true);
    }

    /// <summary>Runs through the pages by itself. <paramref name="onComplete"/> is called as the run begins.</summary>
    public void ShowItems(int from, int to, Action? onComplete = null)
    {
        (_currentPage, _lastPage) = (to, 1);
        GoThroughItems(from, to, onComplete);
    }

    /// <summary>The run itself. It ends on the current page, which <see cref="ShowItems"/> has set to <paramref name="to"/>.</summary>
    public void GoThroughItems(int from, int to, Action? onComplete = null)
    {
        if (_step != 0)
        {
            _scrollRect.NormalisedX = (float)from / _totalPages;

            // However many laps the list has been dragged, this jump is meant.
            _containerLastXPos = Container.Position.X;
            MoveToPage(_currentPage, RunSeconds);
        }
        onComplete?.Invoke();
    }

    public void OnEndDrag()
    {
        SwipeScroll.instance.IfAlive()?.DelayToPlayButtonsAnimation(true);

        // A list that is let go at rest reports no further change, and would stay between two pages.
        OnScrollValueChange();
    }

    protected override void WhenWoken() => _scrollRect = Require<ScrollView>();

    protected override void WhenDragBegan()
    {
        _moveScroll?.Kill();
        _canMoveToClosest = true;
        SwipeScroll.instance.IfAlive()?.DelayToPlayButtonsAnimation(false);
    }

    protected override void WhenDragEnded() => OnEndDrag();

    protected override void EachFrame()
    {
        if (MathF.Abs(Container.Position.X - _containerLastXPos) > LongestJump)
            UndoJump();
        _containerLastXPos = Container.Position.X;
    }

    void LayOutPages()
    {
        var size = Require<UiRect>().Bounds.Size;
        var childSize = (int)(pageWidthCoef * size.X);
        foreach (var (index, child) in Container.Children.Index())
        {
            var page = child.Require<UiRect>();
            page.Pivot = page.AnchorMin = page.AnchorMax = new(0, 0.5f);
            (page.Size, page.Offset) = (size, new(childSize * index, 0));
        }
        _scrollRect.Content.Size = new(childSize * (Container.Children.Count - 1), 0);
        _scrollRect.NormalisedX = 0;
    }

    /// <summary>Settles on the current page or on its neighbour, once for each drag.</summary>
    void ScrollMoveToClosest(bool right, bool isAlignToCurrentPage)
    {
        if (!_canMoveToClosest)
            return;

        // The cars have rolled with the drag already, so they are told only of the way from here on.
        (_canMoveToClosest, _lastNormalizedPosition) = (false, _scrollRect.NormalisedX);
        var direction = right ? CarSimulationDirection.Front : CarSimulationDirection.Back;
        MoveToPage(_currentPage + (isAlignToCurrentPage ? 0 : right ? 1 : -1), SnapSeconds).WhenUpdated(() =>
        {
            Get<CarsListAnimator>()?.SimulateCars(_scrollRect.NormalisedX - _lastNormalizedPosition, direction);
            _lastNormalizedPosition = _scrollRect.NormalisedX;
        });
    }

    Tween MoveToPage(int page, float seconds)
    {
        _moveScroll?.Kill();
        return _moveScroll = Tween.Value(() => _scrollRect.NormalisedX, x => _scrollRect.NormalisedX = x, _step * page, seconds)
            .OwnedBy(this);
    }

    void UndoJump()
    {
        Container.Position = Container.Position with { X = _containerLastXPos };
        foreach (var car in Scenes.FindAll<CarView>())
        {
            (car.Node.LocalPosition, car.Node.LocalAngle) = (new(car.anchorX, car.anchorY, OutDoorCars.CarDepth), 0);
            car.Require<Body>().Kind = BodyKind.Static;
        }
    }
}
