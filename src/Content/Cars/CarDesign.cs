namespace Vroomery.Content;

/// <summary>A car. Its shape, wheel places, seat and outline come from the drawing that has its key for a name.</summary>
/// <param name="Key">A number, "_" and a name.</param>
/// <param name="Wheel">The key of the wheel or ski that it comes with.</param>
/// <param name="Engine">How it sounds.</param>
public sealed record CarDesign(string Key, string Wheel, EngineSound Engine)
{
    /// <summary>What its parts do on the road. In the garage and the street they rest.</summary>
    public Clip? Driving { get; init; }

    /// <summary>Adds what no other car has.</summary>
    public Action<Node, Drawing>? Extras { get; init; }

    public Drawing Drawing => Art.Of("cars/" + Key);

    public bool IsSkiing => Array.Exists(Wheels.Skis, ski => ski.Key == Wheel);
}
