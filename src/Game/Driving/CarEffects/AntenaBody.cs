namespace Vroomery.Game;

/// <summary>Draws an antenna as a line from its swaying tip to its mount.</summary>
public sealed class AntenaBody : Component
{
    public Node? _top, _mount;
    public bool useLocal;

    protected override void AfterFrame()
    {
        if (_top.IsAlive() && _mount.IsAlive())
            Require<LineView>().Points = useLocal ? [_top.LocalPosition, _mount.LocalPosition] : [_top.Position, _mount.Position];
    }
}
