namespace Vroomery.Game;

/// <summary>Lays the line on its node through the rig points of a tread, which are that node's siblings.</summary>
public sealed class TreadLine : Component
{
    public Node[] rigPoints = [];

    protected override void AfterFrame()
    {
        var line = Require<LineView>().Points;
        for (var i = 0; i < rigPoints.Length; i++)
            line[i] = rigPoints[i].LocalPosition;
    }
}
