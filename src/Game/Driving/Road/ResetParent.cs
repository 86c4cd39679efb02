namespace Vroomery.Game;

/// <summary>Leaves its parent, so that it stays when its track piece is switched off.</summary>
public sealed class ResetParent : Component
{
    protected override void WhenStarted() => Node.SetParent(null);
}
