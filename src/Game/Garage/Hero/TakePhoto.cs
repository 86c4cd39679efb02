namespace Vroomery.Game;

/// <summary>Lets the hero's last animation choose the moment of the finish photo.</summary>
public sealed class TakePhoto : Component
{
    public void TakeHeroPhoto() => EndOfRace.instance.IfAlive()?.MakePhoto();
}
