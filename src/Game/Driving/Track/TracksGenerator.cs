/*
 * Builds a level in the routine LayOut, which settles the templates, measures, lays the road and
 * then the backdrop, and at last hides the cover. Both rows are lists in driving order, so a
 * piece's index also gives its place. Once _isTrackGenerated is set, EachFrame works out which
 * half piece the car is in and switches the neighbours through Show. Disabling the component,
 * which the start of a scene load also does, reports how far the car got.
 */
using System.Globalization;

namespace Vroomery.Game;

/// <summary>Lays a level out of shuffled pieces behind the loading cover, a little in each frame.</summary>
public sealed class TracksGenerator : Component
{
    const string DefaultLocation = "Japan";
    const float SettlingSeconds = 0.4f;

    public Node startTrackPiece = null!;
    public Node? firstTrackBeginPoint, firstBackgroundBeginPoint;
    /// <summary>
    /// Measure caps the first by the pieces on offer and takes the second from the backdrop,
    /// whatever was set here.
    /// </summary>
    public int onSceneTrackPiecesCount, onSceneBackgroundPiecesCount;
    public float deltaTrackDistance, deltaBackgroundDistance;
    public bool initializeOnStart;
    public SpriteView backgroundSky = null!;

    /// <summary>The pieces to choose from. The slots of those left out are emptied.</summary>
    public Node?[] trackPiceses = [];

    /// <summary>Where the scene has none of its own, the location's template is used.</summary>
    public Node? _finishTrackPiece, _backgroundPiece;

    /// <summary>
    /// The finish is the last track entry, at index onSceneTrackPiecesCount, which is how the last
    /// piece finds it as its next neighbour.
    /// </summary>
    readonly List<Node> _trackPiecesPool = [], _backgroundPiecesPool = [];
    Node? _carTransform;
    float _trackPieceStartPointX, _backgroundPieceStartPointX;
    bool _needLoadFinish, _needLoadBackground, _isTrackGenerated;

    public static TracksGenerator Instance { get => field.IfAlive()!; private set; } = null!;

    /// <summary>The track pieces of this ride in order, and then the finish.</summary>
    public IReadOnlyList<Node> LaidPieces => _trackPiecesPool;

    /// <param name="onComplete">Runs once the loading cover is gone.</param>
    public void Initialize(Action? onComplete = null)
    {
        (_needLoadFinish, _needLoadBackground) = (!_finishTrackPiece.IsAlive(), !_backgroundPiece.IsAlive());
        // The flags must be taken before this, since LayOut fills the same fields. Later they tell
        // a template, which has to be copied, from a node of the scene's own, which is used as it
        // is.
        Run(LayOut(onComplete));
    }

    protected override void WhenStarted()
    {
        Instance = this;
        if (initializeOnStart)
            Initialize();
    }

    IEnumerable<Wait> LayOut(Action? onComplete)
    {
        var location = UserPreferences.Instance.currentGameLocation is { Length: > 0 } chosen ? chosen : DefaultLocation;
        if (_needLoadFinish)
        {
            _finishTrackPiece = ResourcesManager.GetTrackFinish(location) ?? ResourcesManager.GetTrackFinish(DefaultLocation);
            yield return Wait.Frame;
        }
        if (_needLoadBackground)
        {
            _backgroundPiece = ResourcesManager.GetTrackBackground(location) ?? ResourcesManager.GetTrackBackground(DefaultLocation);
            yield return Wait.Frame;
        }

        var background = _backgroundPiece!.Require<BackgroundPiece>();
        // Comes before any laying, which needs the starts, the lengths and the capped count.
        Measure(background);
        // Both iterators are lazy, so the backdrop is begun only when the whole track is down.
        foreach (var pause in LayTrack().Concat(LayBackground(background)))
            yield return pause;

        // Better now, behind the cover, than in the middle of a jump.
        yield return Wait.EndOfFrame;
        Housekeeping.ReleaseUnused();
        Housekeeping.PutOffFullCollections();
        yield return Wait.Seconds(SettlingSeconds);

        LoadingScreen.instance.IfAlive()?.Hide();
        // Until now EachFrame does nothing, as the rows may be half filled.
        _isTrackGenerated = true;
        onComplete?.Invoke();
    }

    void Measure(BackgroundPiece background)
    {
        if (backgroundSky.Material is SkyMaterial sky)
            (sky.Bottom, sky.Top) = (background.botColor, background.topColor);
        (deltaBackgroundDistance, onSceneBackgroundPiecesCount) = (background.length, background.onSceneCount);
        (_trackPieceStartPointX, _backgroundPieceStartPointX) = (firstTrackBeginPoint!.Position.X, firstBackgroundBeginPoint!.Position.X);
        // The begin points are gone after this, so a generator can be measured, and thus
        // initialized, only once.
        firstTrackBeginPoint = firstBackgroundBeginPoint = null;
        // With 8 wanted and 5 on offer it becomes 5, which keeps the slices in LayTrack within
        // range.
        onSceneTrackPiecesCount = Math.Min(onSceneTrackPiecesCount, trackPiceses.Length);
        _carTransform = CarWheel.instance?.Node;
        _beginPosCar = _carTransform?.Position.X ?? 0;
    }

    IEnumerable<Wait> LayTrack()
    {
        // Indices are shuffled instead of pieces, so that the slots left over can be emptied. With
        // 5 slots, 3 wanted and the order 4, 1, 0, 2, 3, pieces 4, 1 and 0 are laid and 2 and 3
        // destroyed.
        var order = Enumerable.Range(0, trackPiceses.Length).ToArray().Shuffle();
        foreach (var index in order[..onSceneTrackPiecesCount])
        {
            yield return Wait.Frame;
            // isFirst must be read before the piece joins the row, while the count is still 0.
            var (piece, isFirst) = (trackPiceses[index]!, _trackPiecesPool.Count == 0);
            AppendToTrack(piece);
            piece.Active = true;
            // The piece is on while it chooses its variants over several frames. Its callback then
            // leaves only the first one on, which matches the car's starting half of 0.
            piece.Require<TrackPiece>().Initialize(() => piece.Active = isFirst);
        }
        foreach (var index in order[onSceneTrackPiecesCount..])
        {
            trackPiceses[index]!.Destroy();
            trackPiceses[index] = null;
        }

        var finish = _needLoadFinish ? _finishTrackPiece!.Copy(Node) : _finishTrackPiece!;
        AppendToTrack(finish);
        finish.Active = false;
    }

    /// <summary>
    /// The count before adding gives the place: from a start of 20 with pieces 100 long, the third
    /// goes to 220. The start is a world x but the place is local, so the two agree only with the
    /// generator itself at x = 0.
    /// </summary>
    void AppendToTrack(Node piece) =>
        Append(_trackPiecesPool, piece, new(_trackPieceStartPointX + _trackPiecesPool.Count * deltaTrackDistance, 0, 0));

    IEnumerable<Wait> LayBackground(BackgroundPiece background)
    {
        for (var i = 0; i < onSceneBackgroundPiecesCount; i++)
        {
            // A backdrop of the scene's own becomes the first piece and the model for the rest,
            // while a template is only ever copied.
            var piece = i == 0 && !_needLoadBackground ? background.Node : background.Node.Copy();
            yield return Wait.Frame;
            var x = _backgroundPieceStartPointX + i * deltaBackgroundDistance;
            Append(_backgroundPiecesPool, piece, new(x, background.positionY, piece.Position.Z));
            piece.Active = i == 0;
        }
    }

    void Append(List<Node> row, Node piece, Vector3 place)
    {
        // The parent comes first, because the local position is counted from it.
        piece.SetParent(Node);
        piece.LocalPosition = place;
        row.Add(piece);
    }

    /// <summary>The same elements in a random order that is not the given one.</summary>
    public static T[] UniqueRandomArray<T>(T[] input, Random rnd)
    {
        if (input.Length < 2)
            throw new ArgumentException("Input array must have at least two elements, otherwise the output would be the same.");

        // Equal elements have no other order, and the search for one would never end.
        var canDiffer = input.Distinct().Skip(1).Any();
        T[] output;
        // Of two different elements, about half of the shuffles repeat the input, so two tries are
        // usual.
        do
            output = [.. input.OrderBy(_ => rnd.Next())];
        while (canDiffer && output.SequenceEqual(input));
        return output;
    }

    // How far the ride got, reported when it ends.

    const float FirstSteps = 30;

    /// <summary>
    /// The car's x when the level was measured, or 0 without a car.
    /// </summary>
    float _beginPosCar;

    public void SendTrackProgress(int progress) => AnalyticsManager.Instance?.SendEventAppMetrica(ConstantsCars.road_progress, new()
    {
        ["map"] = UserPreferences.Instance.currentGameLocationKey,
        ["part"] = Math.Min(progress, 100).ToString(CultureInfo.InvariantCulture),
    });

    // The car is put back into its garage pose before the level is gone, so the report cannot wait for that.
    protected override void WhenEnabled() => ScenesManager.onBeginLoadScene += SwitchOff;

    /// <summary>
    /// The sum gives the distance for a start at or left of zero: from -40 to 260 is 300. Without a
    /// living car it is 0.
    /// </summary>
    protected override void WhenDisabled()
    {
        ScenesManager.onBeginLoadScene -= SwitchOff;
        var driven = _carTransform.IsAlive() ? _carTransform.Position.X + MathF.Abs(_beginPosCar) : 0;
        // Half a piece is added for the finish: 5 pieces of 100 make 550, so a tenth is 55.
        var tenth = deltaTrackDistance * (onSceneTrackPiecesCount + 0.5f) / 10;
        // Tenths are rounded up, so 300 / 55 = 5.45 reports 60. Within the first tenth, 40 reports
        // 1 and 20 reports 0.
        SendTrackProgress(driven > tenth ? 10 * (int)MathF.Ceiling(driven / tenth) : driven > FirstSteps ? 1 : 0);
    }

    /// <summary>
    /// Disabling runs WhenDisabled, which sends the report and unhooks this handler.
    /// </summary>
    void SwitchOff() => Enabled = false;

    // Only the pieces around the car are on: the one that it is on, and the neighbour on the side of the nearer end.

    int _currentHalfTrackPieceIndex, _currentTrackPieceIndex;
    int _currentHalfBackgroundPieceIndex, _currentBackgroundPieceIndex;

    protected override void EachFrame()
    {
        if (!_isTrackGenerated || !_carTransform.IsAlive())
            return;

        TryUpdateTrack();
        TryUpdateBackgroud();
    }

    void TryUpdateTrack()
    {
        if (EntersHalf(ref _currentHalfTrackPieceIndex, _trackPieceStartPointX, deltaTrackDistance))
            OnHalfTrackEntered(_currentHalfTrackPieceIndex);
    }

    void TryUpdateBackgroud()
    {
        if (EntersHalf(ref _currentHalfBackgroundPieceIndex, _backgroundPieceStartPointX, deltaBackgroundDistance))
            OnHalfBackgroundEntered(_currentHalfBackgroundPieceIndex);
    }

    bool EntersHalf(ref int currentHalf, float startX, float pieceLength)
    {
        var before = currentHalf;
        // Measured in half pieces: 230 past the start with a length of 100 is 4.6, so half 4. Both
        // counters begin at 0, so nothing is switched while the car is still in the first half.
        currentHalf = (int)((_carTransform!.Position.X - startX) / (pieceLength / 2));
        return currentHalf != before;
    }

    void OnHalfTrackEntered(int halfTrackIndex)
    {
        // Halves 4 and 5 both belong to piece 2.
        _currentTrackPieceIndex = halfTrackIndex / 2;
        if (halfTrackIndex < 0 || _currentTrackPieceIndex >= onSceneTrackPiecesCount)
            return;

        var isSecondHalf = int.IsOddInteger(halfTrackIndex);
        // The stretch before the first piece acts as its previous neighbour, but is not in the row
        // and so is switched by hand.
        if (_currentTrackPieceIndex == 0)
            startTrackPiece.Active = !isSecondHalf;
        // The previous piece is left as it is here, and the finish is shown early, from the first
        // half on.
        if (halfTrackIndex > 0 && _currentTrackPieceIndex == onSceneTrackPiecesCount - 1)
        {
            SetActiveNextTrackPiece(true);
            return;
        }
        SetActivePreviousTrackPiece(!isSecondHalf);
        SetActiveNextTrackPiece(isSecondHalf);
    }

    void OnHalfBackgroundEntered(int halfBackgroundIndex)
    {
        _currentBackgroundPieceIndex = halfBackgroundIndex / 2;
        // The last piece has no next neighbour to show, and the one before it simply stays on.
        if (halfBackgroundIndex <= 0 || _currentBackgroundPieceIndex >= onSceneBackgroundPiecesCount - 1)
            return;

        var isSecondHalf = int.IsOddInteger(halfBackgroundIndex);
        Show(_backgroundPiecesPool, _currentBackgroundPieceIndex - 1, !isSecondHalf);
        Show(_backgroundPiecesPool, _currentBackgroundPieceIndex + 1, isSecondHalf);
    }

    void SetActivePreviousTrackPiece(bool value) => Show(_trackPiecesPool, _currentTrackPieceIndex - 1, value);

    void SetActiveNextTrackPiece(bool value) => Show(_trackPiecesPool, _currentTrackPieceIndex + 1, value);

    static void Show(List<Node> row, int index, bool isShown)
    {
        if (row.ElementAtOrDefault(index).IfAlive() is not { } piece)
            return;

        // Listeners run while the piece is still on. Whether it was on at all is not checked, so
        // they may be called for a piece that is already off. Backdrops without a TrackPiece are
        // just switched.
        if (!isShown)
            piece.Get<TrackPiece>()?.onDisabledScene?.Invoke();
        piece.Active = isShown;
    }
}
