namespace Vroomery.Game;

/// <summary>Sees to it that the game's own records are the only reports that leave the machine.</summary>
public static class EngineAnalyticsDisabler
{
    /// <summary>The engine keeps no statistics. All that it could add unasked is the runtime's tracing of requests.</summary>
    public static void OnRuntimeMethodBeforeSceneLoad() => Http.StopTracing();
}
