/*
 * Switches road and backdrop pieces on and off as the car moves along. EachFrame turns the car's x
 * into a count of half pieces for each of the two rows, and only a changed count leads on to Show.
 * The rows, starts and lengths must be ready first, which _isTrackGenerated vouches for.
 */
namespace Vroomery.Game;

// Only the pieces around the car are on: the one that it is on, and the neighbour on the side of the nearer end.
public sealed partial class TracksGenerator
{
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
        // With a start of 0 and pieces 100 long, x = 130 gives half 2, the first half of piece 1,
        // and x = 160 gives half 3. The cast cuts towards zero, so x = -30 still counts as half 0.
        currentHalf = (int)((_carTransform!.Position.X - startX) / (pieceLength / 2));
        return currentHalf != before;
    }

    void OnHalfTrackEntered(int halfTrackIndex)
    {
        _currentTrackPieceIndex = halfTrackIndex / 2;
        if (halfTrackIndex < 0 || _currentTrackPieceIndex >= onSceneTrackPiecesCount)
            return;

        var isSecondHalf = int.IsOddInteger(halfTrackIndex);
        if (_currentTrackPieceIndex == 0)
            startTrackPiece.Active = !isSecondHalf;
        // On the last piece the finish stays on in both halves. The test for half 0 matters when
        // there is just one piece: its first half keeps the finish off.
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
        // Nothing changes on the first half of the row or on its last piece.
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
        // An index off either end of the row is ignored, so callers need not check for a
        // neighbour.
        if (row.ElementAtOrDefault(index).IfAlive() is not { } piece)
            return;

        if (!isShown)
            piece.Get<TrackPiece>()?.onDisabledScene?.Invoke();
        piece.Active = isShown;
    }
}
