namespace Vroomery.Game;

/// <summary>A colour button, whose colour is that of its own sprite. The chosen one of a row sits lower.</summary>
public sealed class TDColor : PainterControl
{
    const float ChosenHeight = -0.8f;

    Colour Colour => Require<SpriteView>().Colour;

    public void Reset(Colour chosen)
    {
        if (chosen != Colour)
            MoveToHeight(0);
    }

    protected override void WhenClicked()
    {
        m_TintDab.SetColor((Rgba)Colour);
        MoveToHeight(ChosenHeight);
        Row<TDColor>().ForEach(button => button.Reset(Colour));
    }

    void MoveToHeight(float y) => Node.LocalPosition = new(Node.LocalPosition.X, y, 0);
}
