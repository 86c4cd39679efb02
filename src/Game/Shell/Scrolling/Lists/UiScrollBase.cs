namespace Vroomery.Game;

/// <summary>Tracks which item of the list beside it is centred, and sets up the ring and the snap if they are there.</summary>
public class UiScrollBase : Component
{
    /// <summary>Leaves the call of <see cref="Init"/> to the list's owner.</summary>
    public bool _initByUser;

    public float _offset;

    bool _hasConfigurated, _hasInfinite;

    public event Action BeginDrag = static () => { };
    public event Action EndDrag = static () => { };

    /// <summary>The spacing of the items. Takes only values above 0.</summary>
    public float Offset
    {
        get => _offset;
        set => _offset = value > 0 ? value : _offset;
    }

    public int CurrentId { get; private set; }

    /// <summary>The length of the ring, fixed at the first scroll.</summary>
    public float DistanceEdge { get; private set; }

    public float DisableEdge => DistanceEdge / 2;
    public ScrollType ScrollType { get; private set; }
    public List<UiRect> Items { get; } = [];
    public ScrollView ScrollRect { get; private set; } = null!;

    /// <summary>Binds the list and the items that it holds now. Only the first call counts.</summary>
    public void Init()
    {
        if (ScrollRect is not null)
            return;

        ScrollRect = Require<ScrollView>();
        ScrollType = ScrollRect.Vertical ? ScrollType.Vertical : ScrollType.Horizontal;
        ScrollRect.Changed.Raised += OnScroll;
        Items.AddRange(ScrollRect.Content.Node.Children.Select(child => child.Require<UiRect>()));
        _hasInfinite = Get<UiInfiniteScroll>() is not null;
        Get<UiInfiniteScroll>()?.Init();
        Get<UiSnapScroll>()?.InitScroll();
    }

    public void Configure()
    {
        if (_hasConfigurated)
            return;

        _hasConfigurated = true;
        DistanceEdge = _offset * Items.Count;
        if (_hasInfinite && ScrollRect.Content.Get<LineLayout>() is { Enabled: true } layout)
        {
            layout.Arrange();
            layout.Enabled = false;
        }
    }

    /// <summary>The nearest index that exists: round the ring, or else at the list's end.</summary>
    public int GetId(int count) =>
        Items.Count == 0 ? 0 : _hasInfinite ? (count % Items.Count + Items.Count) % Items.Count : Math.Clamp(count, 0, Items.Count - 1);

    public void SetCurrentId(int id) => CurrentId = GetId(id);

    internal float DistanceFromMiddle(UiRect item) => ScrollDirection.GetCurrentVector(ScrollRect.PlaceOf(item), ScrollType);

    protected virtual void OnAwake() { }
    protected virtual void OnStart() { }

    protected override void WhenWoken()
    {
        if (!_initByUser)
            Init();
        OnAwake();
    }

    protected override void WhenStarted() => OnStart();

    protected override void WhenDragBegan() => BeginDrag();

    protected override void WhenDragEnded() => EndDrag();

    void OnScroll()
    {
        Configure();
        for (var i = 0; i < Items.Count; i++)
            if (MathF.Abs(DistanceFromMiddle(Items[i])) < DisableEdge / Items.Count)
                SetCurrentId(i);
    }
}
