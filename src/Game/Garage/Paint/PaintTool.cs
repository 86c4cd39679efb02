namespace Vroomery.Game;

/// <summary>What the brushes and the sponge share. Of all the tools under one parent, one at a time is chosen.</summary>
public abstract class PaintTool : Component
{
    const float ChosenAngle = 30, HeroWaitSeconds = 0.5f;

    /// <summary>Whether the hero may cough and sneeze at a touch while this tool is chosen.</summary>
    public bool canPlayAnimationOfHero = true;

    public string paintToolName = "";
    public SoundClip? audioClip;
    public SpriteView selection = null!;
    public Node tool = null!;
    public Rgba _active = new(253, 255, 118), _deactive = new(81, 77, 141);

    protected static PaintDepartment Department => PaintDepartment.instance!;
    protected static TintDab Painter => Department.tintDab;

    /// <summary>Another tool has been chosen.</summary>
    public virtual void Reset() => Show(0, _deactive);

    protected void Choose(bool sendAnalyticsEvent)
    {
        if (sendAnalyticsEvent)
            GarageEvents.Send(ConstantsCars.paintTool_click, ("name", paintToolName));
        Run(TellHero());
        foreach (var other in Node.Parent!.GetAllBelow<PaintTool>())
            other.Reset();
        Show(ChosenAngle, _active);
    }

    IEnumerable<Wait> TellHero()
    {
        if (!HeroAnimation.instance.IsAlive())
            yield return Wait.Seconds(HeroWaitSeconds);
        while (!HeroAnimation.instance.IsAlive())
            yield return Wait.Frame;
        HeroAnimation.instance.headAnimation.canPlayAnimation = canPlayAnimationOfHero;
    }

    void Show(float angle, Rgba colour) => (tool.Angle, selection.Node.Angle, selection.Colour) = (angle, angle, colour);
}
