namespace Vroomery.Game;

/// <summary>
/// The two lines of a snow trail are each as wide as the wheel: one runs through the hub, the other under the ground. The groove is
/// where they overlap, so each shows only the edge that faces the other.
/// </summary>
public sealed class GrooveMaterial : Material
{
    public const string Shader = "Custom/StencilGeometry";

    /// <summary>The lower line: its upper edge is the groove, with a shadow under the far rim.</summary>
    public const int Hollow = 1;

    /// <summary>The upper line: its lower edge is the ridge of snow that the tyre sinks behind.</summary>
    public const int Ridge = 2;

    const float HollowHeight = 0.7f, ShadowHeight = 0.3f, RidgeHeight = 0.42f;

    static readonly Colour Shadow = new(0.8f, 0.82f, 1);

    public int StencilMask = Ridge;

    /// <summary>A new material of that shader. Trails have only the one.</summary>
    public static GrooveMaterial Of(string shader) =>
        shader == Shader ? new() : throw new ArgumentException($"There is no trail shader named \"{shader}\".");

    public override Stripe[] Stripes(float width) => StencilMask == Hollow
        ? [new((width - HollowHeight) / 2, HollowHeight, Colour.White), new((width - ShadowHeight) / 2, ShadowHeight, Shadow)]
        : [new(-width / 2 - RidgeHeight / 3, RidgeHeight, Shadow), new(-width / 2, RidgeHeight, Colour.White)];
}
