using System.Text.Json;
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

public sealed record ResponseABTest(long? id, string? jsonrpc, ABTestResult? result);

/// <param name="device_groups">The groups that this device was put into earlier.</param>
/// <param name="available_groups">The groups that are running now.</param>
public sealed record ABTestResult(string[]? device_groups, string[]? available_groups);

/// <summary>Asks the server which A/B groups there are, and picks this device's variant of a test. Nothing starts it.</summary>
public sealed class VelmoABTest : Singleton<VelmoABTest>
{
    const float PollSeconds = 0.3f;

    bool _isInitialize;

    public static string Url => ServerCall.Url;

    static UserPreferences Profile => UserPreferences.Instance;

    /// <summary>The start-up routine. It asks once, and never ends if that fails.</summary>
    public IEnumerable<Wait> GetABTests(Action? onInit = null)
    {
        if (!Profile.IsOldUser)
            Profile.needTakeABTest = true;
        while (!Misc.InternetAvailable())
            yield return Wait.Seconds(PollSeconds);

        StartSendData();
        while (!_isInitialize)
            yield return Wait.Seconds(PollSeconds);

        GetABTest_MoreApps();
        yield return Wait.Seconds(PollSeconds);
        onInit?.Invoke();
        Profile.needTakeABTest = false;
    }

    public void StartSendData() => Run(SendDataRequest(null, null));

    public IEnumerable<Wait> SendDataRequest(Action<string>? onComplete, Action<string>? onError) => ServerCall.Send(
        "device_groups",
        new() { ["application"] = Device.Current.AppId, ["deviceid"] = VelmoAnalytics.Instance!.GetDeviceID() },
        answer =>
        {
            if (ReadGroups(answer) is not { } groups)
            {
                onError?.Invoke(answer);
                return;
            }

            Store(groups);
            onComplete?.Invoke(answer);
            _isInitialize = true;
        },
        onError,
        logged: false);

    /// <param name="abtest">The test's name, without the platform's postfix.</param>
    /// <param name="checkPrimaryABtest">Whether a group from earlier counts only while its test is still running.</param>
    public string GetTest(string abtest, bool checkPrimaryABtest)
    {
        var isRunning = Profile.Active_ABTest.Contains(abtest + GetPostfix);
        if (Profile.isHavePreviousAbTests && Array.Find(Profile.Active_PreviousABTest, group => IsOf(abtest, group)) is { } earlier)
            return checkPrimaryABtest && !isRunning ? isNotActive : earlier;

        return isRunning && GetVariants(abtest) is [_, ..] variants ? Dice.Pick(variants) : isNotActive;
    }

    public List<string> GetVariants(string abtest) =>
    [
        .. Profile.Active_ABTest
            .Where(group => IsOf(abtest, group) && group.EndsWith(GetPostfix, StringComparison.Ordinal) && group != abtest + GetPostfix),
    ];

    public void GetABTest_MoreApps()
    {
        if (Profile.abtest_moreapps_isInit || !Profile.needTakeABTest)
            return;

        Profile.abtest_moreapps = GetTest(v2150_zoba1_moreapps, checkPrimaryABtest: false);
        Profile.abtest_moreapps_isInit = true;
        Log.Info($" *** abtest_more_apps: {Profile.abtest_moreapps}");
    }

    protected override void WhenWoken() => Node.KeepAcrossScenes();

    static bool IsOf(string abtest, string group) => group.StartsWith(abtest, StringComparison.Ordinal);

    /// <summary>None unless the answer has a result, and every member is of its kind.</summary>
    static ABTestResult? ReadGroups(string answer)
    {
        try
        {
            var groups = JsonSerializer.Deserialize<ResponseABTest>(answer)?.result;
            string?[] names = [.. groups?.device_groups ?? [], .. groups?.available_groups ?? []];
            return names.Contains(null) ? null : groups;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void Store(ABTestResult groups)
    {
        if (groups.available_groups is [_, ..] available)
            Profile.Active_ABTest = available;
        if (groups.device_groups is not ([_, ..] and var own))
            return;

        Profile.isHavePreviousAbTests = true;
        Profile.Active_PreviousABTest = [.. own.Where(group => Profile.Active_ABTest.Contains(group))];
    }
}
