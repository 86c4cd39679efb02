namespace Vroomery.Game;

/// <summary>Marks the fizz of the soda can. It has no behaviour.</summary>
public sealed class SodaCarParticles : Component;
