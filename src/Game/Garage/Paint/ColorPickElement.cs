namespace Vroomery.Game;

/// <summary>A pot of paint. Of all the pots under one parent, one at a time is picked.</summary>
public sealed class ColorPickElement : Component
{
    /// <summary>The picked pot stands out by its size too.</summary>
    public const float PickedScale = 1.18f;

    const float GrowSeconds = 0.2f;

    public static readonly Rgba FirstOnLoad = new(255, 44, 45), Active = new(253, 255, 118), Deactive = new(61, 50, 73);

    public static Colour PickedColor;

    /// <summary>The paint that a visit begins with, and the highlight of a pot that is picked and of one that is not.</summary>
    public Rgba _firstOnLoad = FirstOnLoad, _active = Active, _deactive = Deactive;

    public SpriteView selection = null!;

    /// <summary>The swatch: its colour is the one that is picked.</summary>
    public SpriteView colorPick = null!;

    public PaintElements paintElements = null!;

    public Colour SetColor() => Pick(colorPick.Colour);

    public void Reset() => Show(_deactive, 1);

    protected override void WhenStarted() => Pick(_firstOnLoad);

    protected override void WhenClicked()
    {
        paintElements.Recolour(SetColor());
        foreach (var other in Node.Parent!.GetAllBelow<ColorPickElement>())
            other.Reset();
        Show(_active, PickedScale);
        Require<Sound>().PlaySound();
    }

    void Show(Rgba highlight, float scale)
    {
        selection.Colour = highlight;
        Node.KillTweens();
        Node.ScaleTo(scale, GrowSeconds).Eased(Ease.OutBack);
    }

    static Colour Pick(Colour colour)
    {
        PaintDepartment.instance!.tintDab.SetColor((Rgba)colour);
        return PickedColor = colour;
    }
}
