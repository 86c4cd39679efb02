namespace Vroomery.Game;

/// <summary>
/// The straight run of pixels between two points, passing over <c>gap</c> of them before each one that it gives.
/// It is a struct, so that a stroke allocates nothing.
/// </summary>
struct LineWalk
{
    readonly int endX, endY, dx, dy, stepX, stepY, gap;
    int x, y, error;
    bool hasBegun;

    public LineWalk(Vector2 start, Vector2 end, int gap)
    {
        (x, y, endX, endY) = ((int)start.X, (int)start.Y, (int)end.X, (int)end.Y);
        (dx, dy) = (Math.Abs(endX - x), Math.Abs(endY - y));
        (stepX, stepY) = (x < endX ? 1 : -1, y < endY ? 1 : -1);
        (error, this.gap) = (dx - dy, gap);
    }

    public readonly (int X, int Y) Current => (x, y);

    public readonly LineWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        for (var passed = 0; Step(); passed++)
            if (passed >= gap)
                return true;
        return false;
    }

    bool Step()
    {
        if (!hasBegun)
            return hasBegun = true;
        if (x == endX && y == endY)
            return false;

        var doubled = 2 * error;
        if (doubled > -dy)
            (error, x) = (error - dy, x + stepX);
        if (doubled < dx)
            (error, y) = (error + dx, y + stepY);
        return true;
    }
}
