namespace Vroomery.Game;

/// <summary>An axis-aligned box in space.</summary>
public readonly record struct Cuboid(Vector3 Centre, Vector3 Size);
