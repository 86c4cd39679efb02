namespace Vroomery.Game;

// Only the pieces around the car are on: the one that it is on, and the neighbour on the side of the nearer end.
public sealed partial class TracksGenerator
{
    int _currentHalfTrackPieceIndex, _currentHalfBackgroundPieceIndex;

    protected override void EachFrame()
    {
        if (!_isTrackGenerated || !_carTransform.IsAlive())
            return;

        if (EntersHalf(ref _currentHalfTrackPieceIndex, _trackPieceStartPointX, deltaTrackDistance))
            OnHalfTrackEntered(_currentHalfTrackPieceIndex);
        if (EntersHalf(ref _currentHalfBackgroundPieceIndex, _backgroundPieceStartPointX, deltaBackgroundDistance))
            OnHalfBackgroundEntered(_currentHalfBackgroundPieceIndex);
    }

    bool EntersHalf(ref int currentHalf, float startX, float pieceLength)
    {
        var before = currentHalf;
        currentHalf = (int)((_carTransform!.Position.X - startX) / (pieceLength / 2));
        return currentHalf != before;
    }

    void OnHalfTrackEntered(int half)
    {
        if (half is 0 or 1)
            startTrackPiece.Active = half == 0;
        if (half > 0 && half / 2 == onSceneTrackPiecesCount - 1)
            _trackPiecesPool[^1].Active = true;
        else if (half == 0 || (half > 0 && half / 2 < onSceneTrackPiecesCount))
            ShowNearerNeighbour(_trackPiecesPool, half);
    }

    void OnHalfBackgroundEntered(int half)
    {
        if (half > 0 && half / 2 < onSceneBackgroundPiecesCount - 1)
            ShowNearerNeighbour(_backgroundPiecesPool, half);
    }

    static void ShowNearerNeighbour(List<Node> row, int half)
    {
        var (index, isSecondHalf) = (half / 2, half % 2 == 1);
        Show(row.ElementAtOrDefault(index - 1), !isSecondHalf);
        Show(row.ElementAtOrDefault(index + 1), isSecondHalf);
    }

    static void Show(Node? piece, bool isShown)
    {
        if (!piece.IsAlive())
            return;

        if (!isShown)
            piece.Get<TrackPiece>()?.onDisabledScene?.Invoke();
        piece.Active = isShown;
    }
}
