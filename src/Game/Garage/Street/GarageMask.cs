namespace Vroomery.Game;

/// <summary>In the street, frees some sprites from the masks above them.</summary>
public sealed class GarageMask : Component
{
    public Node?[] parts = [];

    protected override void WhenStarted()
    {
        if ((Scenes.Opened(ConstantsCars.OutDoorScene + QualitySetter.quality) ?? Scenes.Opened(ConstantsCars.OutDoorTestScene)) is null)
            return;

        foreach (var part in parts.TakeWhile(part => part.IsAlive()))
            part!.Get<SpriteView>()?.IgnoresMasks = true;
    }
}
