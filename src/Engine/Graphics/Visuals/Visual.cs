/*
 * Holds the tint and mask flag that drawn components share; opacity is only the alpha of Colour,
 * so assigning a new Colour also replaces the opacity, even during a fade.
 */
namespace Vroomery.Engine;

/// <summary>A component that draws something.</summary>
public abstract class Visual : Sortable
{
    /// <summary>Multiplies what it draws.</summary>
    public Colour Colour = Colour.White;

    public bool IgnoresMasks;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public Tween FadeTo(float alpha, float seconds) => Tween.Value(() => Alpha, a => Alpha = a, alpha, seconds).OwnedBy(this);

    protected internal abstract void Draw(Plotter plotter);
}
