namespace Vroomery.Game;

/// <summary>The wheel slots of a car.</summary>
public enum WheelPosition { Front, Rear, MiddleFront, MiddleRear }
