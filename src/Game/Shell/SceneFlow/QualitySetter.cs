namespace Vroomery.Game;

/// <summary>Chooses the lighter variants of scenes and cars on a device with little memory.</summary>
public sealed class QualitySetter : Component
{
    public const string High = "HD", Low = "SD";

    const int SmallMemoryMegabytes = 512;

    public static string quality = High;

    static QualitySetter() => World.WasReset += () => quality = High;

    protected override void WhenWoken()
    {
        if (Device.Current.MemoryMegabytes <= SmallMemoryMegabytes)
            quality = Low;
    }
}
