namespace Vroomery.Game;

/// <summary>What both kinds of world scroll are set up with. Distances are world units in a row and degrees on a wheel.</summary>
public abstract class BaseScrollConfiguration
{
    /// <summary>From the finger's speed at release to the first step of the coasting.</summary>
    public float ClampSpeedValue { get; init; }

    /// <summary>How far the content moves for each unit that the finger does.</summary>
    public float ClampDragValue { get; init; }

    /// <summary>Seconds of coasting for each unit of its first step.</summary>
    public float ClampInertiaDelayValue { get; init; }

    public bool IsScrollInfinite { get; init; }
    public bool IsScrollSnapping { get; init; }

    /// <summary>How many items are laid out on the negative side of the current one.</summary>
    public int CountObjectsCreatedBeforeCurrent { get; init; } = 3;

    /// <summary>Items this far from the centre, or farther, are switched off.</summary>
    public float HideObjectBorderPosition { get; init; } = 10;
}

public sealed class ScrollConfiguration : BaseScrollConfiguration
{
    /// <summary>Takes only values above 0.</summary>
    public float DistanceBetweenObjects { get; set => field = value > 0 ? value : field; } = 5;

    public ScrollType ScrollType { get; init; }
    public bool IsScrollShouldResizing { get; init; }
    public float ObjectMaxSizeValue { get; init; } = 1;
    public float ObjectMinSizeValue { get; init; }
}

public sealed class RoundScrollConfiguration : BaseScrollConfiguration
{
    /// <summary>The angle between neighbouring items.</summary>
    public float RotateObjectOffset { get; init; } = 5;
}
