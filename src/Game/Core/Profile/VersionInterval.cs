namespace Vroomery.Game;

/// <summary>A range of dotted versions in which each component has its own range: 1.2 to 2.5 holds 1.5, but neither 1.9 nor 2.1.</summary>
public sealed record VersionInterval(string Start, string End)
{
    /// <param name="version">Digits and points.</param>
    /// <param name="depth">How many components count.</param>
    public bool Contains(string version, int depth) =>
        Enumerable.Range(0, depth).All(i => Component(Start, i) <= Component(version, i) && Component(version, i) <= Component(End, i));

    static int Component(string version, int index) => int.Parse(version.Split('.')[index]);
}
