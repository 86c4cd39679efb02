namespace Vroomery.Game;

/// <summary>How deep a codec is in a tree of values. Writers keep the readers' limit, so what was written can be read.</summary>
sealed class Nesting
{
    public const int Limit = 256;

    int _depth;

    public Level Enter() =>
        ++_depth <= Limit ? new(this) : throw new InvalidDataException($"A value contains itself or is nested more than {Limit} deep.");

    public readonly struct Level(Nesting nesting) : IDisposable
    {
        public void Dispose() => nesting._depth--;
    }
}
