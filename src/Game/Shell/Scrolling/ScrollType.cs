/*
 * The axis a scroll runs along; PositionsAxis maps Horizontal to x and Vertical to y.
 */
namespace Vroomery.Game;

public enum ScrollType { Horizontal, Vertical }
