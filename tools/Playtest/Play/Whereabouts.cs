/*
 * Works out where the player is from the active scene and the game's live singletons, afresh at
 * each read, so an answer holds only until the next tick.
 */
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Playtest;

enum Place { Menu, Street, Garage, Map, Road }

/// <summary>Where in the game the player is.</summary>
static class Whereabouts
{
    /// <summary>
    /// A scene that fits no arm, such as the splash scene, throws; `IsRiding` reads this first and
    /// so throws there too.
    /// </summary>
    public static Place Place => Scenes.Active.Name switch
    {
        StartScene => Place.Menu,
        MapScene => Place.Map,
        var name when name.StartsWith(OutDoorScene, StringComparison.Ordinal) => Place.Street,
        var name when name.StartsWith(Garage_Scene, StringComparison.Ordinal) => Place.Garage,
        var name when name.StartsWith(CityScene, StringComparison.Ordinal) => Place.Road,
        var name => throw new PlayFailure($"Scene \"{name}\" is no place for a child."),
    };

    /// <summary>
    /// With no living cover the chain gives null, and null == true is false: not covered.
    /// </summary>
    public static bool IsCovered => Game.LoadingScreen.instance.IfAlive()?.content.IsActive == true;
    public static bool TakesInput => PointerRouter.Current is { IsRunning: true };
    public static bool HasPopup => UIController.instance.IfAlive()?.PopupsAtScene > 0;
    public static bool HasFinished => EndOfRace.instance?.isFinished == true;
    public static bool IsRiding => Place == Place.Road && !IsCovered && !HasFinished;

    /// <summary>
    /// Takes the last piece that begins at or before x, which relies on the pieces lying in
    /// ascending order: x 52 on a piece from 40 gives "at 12".
    /// </summary>
    public static string OnTheRoad(float x) =>
        TracksGenerator.Instance.LaidPieces.LastOrDefault(piece => piece.Position.X <= x) is { } piece
            ? $"{piece.Name} at {x - piece.Position.X:0}"
            : "the start";
}
