using System.Globalization;

namespace Vroomery.Game;

// How far the ride got, reported when it ends.
public sealed partial class TracksGenerator
{
    const float FirstSteps = 30;

    float _beginPosCar;

    public void SendTrackProgress(int progress) => AnalyticsManager.Instance?.SendEventAppMetrica(ConstantsCars.road_progress, new()
    {
        ["map"] = UserPreferences.Instance.currentGameLocationKey,
        ["part"] = Math.Min(progress, 100).ToString(CultureInfo.InvariantCulture),
    });

    // The car is put back into its garage pose before the level is gone, so the report cannot wait for that.
    protected override void WhenEnabled() => ScenesManager.onBeginLoadScene += SwitchOff;

    protected override void WhenDisabled()
    {
        ScenesManager.onBeginLoadScene -= SwitchOff;
        var driven = _carTransform.IsAlive() ? _carTransform.Position.X + MathF.Abs(_beginPosCar) : 0;
        var tenth = deltaTrackDistance * (onSceneTrackPiecesCount + 0.5f) / 10;
        SendTrackProgress(driven > tenth ? 10 * (int)MathF.Ceiling(driven / tenth) : driven > FirstSteps ? 1 : 0);
    }

    void SwitchOff() => Enabled = false;
}
