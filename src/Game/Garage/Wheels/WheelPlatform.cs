namespace Vroomery.Game;

/// <summary>Offers the same wheel again and again.</summary>
public sealed class WheelPlatform : PartPlatform
{
    /// <summary>Called while the wheel that is being taken still stands in its place.</summary>
    public void CreateNewWheel(Node wheel) => BringUp(InstantiateNewWheel(wheel));

    static Node InstantiateNewWheel(Node wheel)
    {
        var copy = CopyHidden(wheel, wheel.Parent!);
        copy.Name = wheel.Name;
        return copy;
    }
}
