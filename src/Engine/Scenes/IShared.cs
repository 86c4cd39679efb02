namespace Vroomery.Engine;

/// <summary>Data that a copy of a node shares with the original: pictures, sounds, clips and the like.</summary>
public interface IShared;
