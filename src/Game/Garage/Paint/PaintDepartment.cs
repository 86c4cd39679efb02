namespace Vroomery.Game;

/// <summary>Where the car is painted and washed. It owns the painter and remembers the last tool.</summary>
public sealed class PaintDepartment : DepartmentBase
{
    public static PaintDepartment? instance;

    public TintDab tintDab = null!;
    public Node paintCarMesh = null!;

    /// <summary>None while the sponge is chosen.</summary>
    public Brush? lastBrush;

    public override void PrepareCar()
    {
        tintDab.Enabled = true;
        lastBrush?.UseBrush(sendAnalyticsEvent: false);
    }

    public override void DeactivateObjects()
    {
        ClearParticles();
        base.DeactivateObjects();
    }

    public void ClearParticles() => tintDab.SetParticle(null);

    public void SetActivePaint(bool value)
    {
        if (!value)
            ClearParticles();
        paintCarMesh.IfAlive()?.Active = value;
    }

    public void SetPaintTexture(Texture texture2D) => tintDab.SetPaintTexture(texture2D);

    public void ClearPaintTexture() => tintDab.Clear();

    protected override void WhenWoken() => instance = this;
}
