/*
 * Sets the device's memory to 512 MB before the garage loads, then checks that the enlarged car
 * texture takes paint, keeps it over a map visit, and that home opens the lighter street.
 */
namespace Vroomery.Tests;

public class SmallDeviceTests() : GarageTest(memoryMegabytes: 512)
{
    [Fact]
    public void AHalfSizeCarIsPaintedAtFullSizeAndTheLighterStreetOpens()
    {
        Assert.EndsWith("_scaledup_clone", CarView.mainTexture!.Name);
        Carry(Door, Door + Vector2.UnitX);
        Release();
        Assert.False(IsClean);

        VisitMap();
        Assert.False(IsClean);

        Tap("HomeButton");
        Pass(3);
        Assert.Equal("OutDoorSD", Scenes.Active.Name);
    }
}
