/*
 * Plays two whole rides in a launched game and checks from its report the order of scenes and the
 * time a ride takes.
 */
namespace Vroomery.Tests;

public sealed class RoadTests
{
    [Fact]
    public void AFingerAloneGetsFromTheMenuToThePhotoAndOutAgain()
    {
        using var launch = new Launch();
        var outcome = launch.Playtest("road", "--rides", "2", "--size", "640x360").Succeeded();

        string[] ride = ["Map", "City_Japan", "Garage_Standart"];
        // Each ride ends in the garage, from which the next sets out.
        Assert.Equal(
            ["Start", "OutDoorHD", "Garage_Standart", .. ride, .. ride],
            outcome.Listed("scenes").SkipWhile(scene => scene != "Start").Where(scene => scene != "LoadingScreen"));
        Assert.InRange((double)outcome.Report["rideSeconds"]!, 45, 75);
    }
}
