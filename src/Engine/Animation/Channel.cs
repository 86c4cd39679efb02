namespace Vroomery.Engine;

/// <summary>One number of one part that clips can move. Values are relative to the part's pose at rest.</summary>
/// <param name="Name">Tells the channels of a part apart.</param>
/// <param name="Neutral">The value that leaves the part at rest.</param>
/// <param name="Read">Gives a part's resting number.</param>
/// <param name="Write">Takes the part, its resting number and the value.</param>
sealed record Channel(string Name, float Neutral, Func<Node, float> Read, Action<Node, float, float> Write) : IShared
{
    public static readonly Channel X =
        new(nameof(X), 0, n => n.LocalPosition.X, (n, rest, v) => n.LocalPosition = n.LocalPosition with { X = rest + v });

    public static readonly Channel Y =
        new(nameof(Y), 0, n => n.LocalPosition.Y, (n, rest, v) => n.LocalPosition = n.LocalPosition with { Y = rest + v });

    public static readonly Channel Angle = new(nameof(Angle), 0, n => n.LocalAngle, (n, rest, v) => n.LocalAngle = rest + v);

    public static readonly Channel Width =
        new(nameof(Width), 1, n => n.LocalScale.X, (n, rest, v) => n.LocalScale = n.LocalScale with { X = rest * v });

    public static readonly Channel Height =
        new(nameof(Height), 1, n => n.LocalScale.Y, (n, rest, v) => n.LocalScale = n.LocalScale with { Y = rest * v });

    /// <summary>Not relative: a value is the alpha itself, and -1 stands for "as at rest".</summary>
    public static readonly Channel Alpha = new(nameof(Alpha), -1, n => n.Get<Fader>()?.Alpha ?? n.Require<Visual>().Alpha, (n, rest, v) =>
    {
        if (n.Get<Fader>() is { } fader)
            fader.Alpha = v < 0 ? rest : v;
        else
            n.Require<Visual>().Alpha = v < 0 ? rest : v;
    }) { Blends = false };

    /// <summary>1 shows the part, 0 hides it, -1 leaves it as at rest.</summary>
    public static readonly Channel Shown =
        new(nameof(Shown), -1, n => n.Active ? 1 : 0, (n, rest, v) => n.Active = (v < 0 ? rest : v) > 0) { Blends = false };

    /// <summary>Whether it glides from one state's value to the next one's.</summary>
    public bool Blends { get; init; } = true;
}
