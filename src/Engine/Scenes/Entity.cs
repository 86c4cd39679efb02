using System.Diagnostics.CodeAnalysis;

namespace Vroomery.Engine;

/// <summary>What nodes and components share: they can be destroyed, and then count as none.</summary>
public abstract class Entity
{
    static readonly List<Entity> Doomed = [];

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this tick; until then it still acts.</summary>
    public void Destroy() => Doomed.Add(this);

    public void Destroy(float afterSeconds) => Tween.After(afterSeconds, Destroy).OwnedBy(this);

    public abstract void DestroyNow();

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
    }
}

public static class Liveness
{
    /// <summary>The one test for "is it there": false for null and for anything destroyed. A plain null test is not enough.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The same test as a value, for <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
