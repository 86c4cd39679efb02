/*
 * Checks two parts of the scenery over simulated time: the blend of the sky's colours and the
 * clouds that follow the camera.
 */
namespace Vroomery.Tests;

public sealed class BackdropTests : WorldTest
{
    [Fact]
    public void ASecondBlendOfTheSkyGoesOnFromWhereTheFirstWas()
    {
        var material = new SkyMaterial { Top = Colour.Black };
        var sky = Node.Create("Sky").Add(new SkyView { sprite = new() { Material = material } });
        sky.ColorTo(new(1, 0, 0), Colour.White, 1);
        Pass(1);
        sky.ColorTo(new(0, 0, 1), Colour.White, 1);
        Tick();
        // Red was 0 at the start and is 0 at the new target, so 0.75 one tick later shows that the
        // blend neither started over from black nor jumped to its end.
        Assert.Equal(0.75, material.Top.R, tolerance: 0.02);
        Pass(2);
        Assert.Equal(new(0, 0, 1), material.Top);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void CloudsStayAroundACameraThatTravelsEitherWay(float stride)
    {
        var (camera, cloud) = (Node.Create("Camera").With(new Camera()), Node.Create("Cloud").At(0, 7).Add<Cloud>());
        Node.Create("Clouds").Add(new CloudsGenerator { cloudsPool = [cloud], cloudsSpawnRangeX = 20 });

        List<float> ahead = [];
        for (var tick = 0; tick < 100; tick++)
        {
            camera.Position += Vector3.UnitX * stride;
            Tick();
            // Multiplying by stride makes positive mean ahead in both directions. The cloud must
            // fall to about 20 behind and reappear 20 ahead, which 100 units of travel bring about
            // more than once.
            ahead.Add((cloud.Node.Position.X - camera.Position.X) * stride);
        }
        Assert.InRange(ahead.Min(), -20.1f, -18);
        Assert.InRange(ahead.Max(), 19.9f, 20.1f);
    }
}
