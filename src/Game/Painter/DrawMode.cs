namespace Vroomery.Game;

/// <summary>The ways in which <see cref="TintDab"/> turns a stroke into paint.</summary>
public enum DrawMode { Pencil, Brush, Spray, Scatter, ScatterPro, Rail, Sand, Pattern, Paster, Rainbow }
