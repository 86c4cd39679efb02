namespace Vroomery.Tests;

public sealed class RoadTests
{
    [Fact]
    public void A_finger_alone_gets_from_the_menu_to_the_photo_and_out_again()
    {
        using var launch = new Launch();
        var outcome = launch.Playtest("road", "--rides", "2", "--size", "640x360").Succeeded();

        string[] ride = ["Map", "City_Japan", "Garage_Standart"];
        Assert.Equal(
            ["Start", "OutDoorHD", "Garage_Standart", .. ride, .. ride],
            outcome.Listed("scenes").SkipWhile(scene => scene != "Start").Where(scene => scene != "LoadingScreen"));
        Assert.InRange((double)outcome.Report["rideSeconds"]!, 45, 75);
    }
}
