/*
 * Gives the game's name as a compile-time constant.
 */
namespace Vroomery.Game;

public static class GameInfo
{
    public const string Name = "Vroomery";
}
