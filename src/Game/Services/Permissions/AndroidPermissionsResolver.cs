/*
 * Walks the configured permissions through routines that pass results on by callbacks and shared
 * fields. RequestPermissionsCoroutine starts a request and polls _isAllowOnePermission; the
 * outcome either sets that flag or opens a dialog whose button leads to another request for the
 * same permission. After a refusal for good the way back goes through the system settings, watched
 * through _settings and the focus. RequestPermission, ShowDialog and OpenSettings also serve
 * callers that handle one outcome themselves.
 */
namespace Vroomery.Game;

/// <summary>Asks for the critical permissions one after another, until each is granted, and then lets the start-up go on.</summary>
public sealed class AndroidPermissionsResolver : ComponentSingleton<AndroidPermissionsResolver>
{
    static readonly Wait _waiter = Wait.Seconds(0.1f), _frameWaiter = Wait.EndOfFrame, OutcomeDelay = Wait.Seconds(1);

    /// <summary>
    /// Raised through OnAllGranted only, so a caller of Resolve with its own callback does not
    /// trigger it.
    /// </summary>
    public readonly Hook _allGrantedEvent = new();
    public bool _requestCriticalPermissions = true;

    PermissionsConfiguration _permissionsConfig = new();
    bool _isAllowOnePermission;
    Task _settings = Task.CompletedTask;

    static IPermissions Permissions => Device.Current.Permissions;

    /// <summary>Takes a configuration as its own and asks for what is critical in it.</summary>
    public void Resolve(PermissionsConfiguration configuration, Action onAllGranted)
    {
        _permissionsConfig = configuration;
        Run(RequestPermissionsCoroutine(onAllGranted));
    }

    public void RequestPermission(PermissionProperty permission, Action<StatusPermission> statusPermission)
    {
        Log.Info($"***** Request : {permission.PermissionName}");
        Run(RequestPermissionCoroutine(permission, statusPermission));
    }

    /// <summary>An empty record when the configuration has no such entry.</summary>
    public PermissionProperty GetPermission(AndroidPermission type) =>
        _permissionsConfig.Permission.FirstOrDefault(entry => entry.PermissionType == type);

    /// <summary>Runs the action once, after the dialog's button is pressed.</summary>
    public void ShowDialog(TextsForDialog textsForDialog, Action action)
    {
        var dialog = new AndroidDialog($"{textsForDialog.TitleTerm}", $"{textsForDialog.MessageTerm}", $"{textsForDialog.YesTextTerm}");
        // The answer only sets a flag, perhaps on another thread. Polling it runs the action from
        // the routine instead, and a press before the first poll still counts.
        Run(WaitDialogCallBackCoroutine(dialog, action));
        dialog.ShowDialog();
    }

    public void OpenSettings() => _settings = Permissions.OpenSettings();

    protected override void OnAwakened()
    {
        // Without the asset the empty configuration stays, so the walk in OnStarted finds nothing
        // to ask and still raises the event.
        if (Assets.Load<PermissionsConfiguration>(PermissionsConfiguration.Path) is { } configuration)
            _permissionsConfig = configuration;
        else
            Log.Warning($"There is no \"{PermissionsConfiguration.Path}\", so no permission is asked for.");
    }

    protected override void OnStarted()
    {
        if (_requestCriticalPermissions)
            Resolve(_permissionsConfig, OnAllGranted);
        else
            OnAllGranted();
    }

    static IEnumerable<Wait> RequestPermissionCoroutine(PermissionProperty permission, Action<StatusPermission> statusPermission)
    {
        if (!Permissions.IsGranted(permission.PermissionName))
        {
            // The game runs on behind the dialog, so the delay alone would take slow reading for a refusal.
            var request = Permissions.Request(permission.PermissionName);
            // Both waits must pass before the outcome is read: an answer after 0.2 s is reported
            // after about 1 s, one after 5 s after about 5 s.
            yield return OutcomeDelay;
            yield return Wait.For(request);
        }

        AfterPermissionPopup(permission.PermissionName, statusPermission);
    }

    static void AfterPermissionPopup(string permissionName, Action<StatusPermission> statusPermission)
    {
        // Android asks for an explanation after a refusal that may be repeated, and for none after
        // a final one. It also asks for none before the first request, so this reading holds only
        // once a request has ended.
        var outcome = Permissions.IsGranted(permissionName) ? StatusPermission.Allow
            : ShouldShowRequestPermissionRationale(permissionName) ? StatusPermission.Cancel
            : StatusPermission.Deny;
        statusPermission(outcome);
        Log.Info($"***** {permissionName} permission is {outcome}");
    }

    static bool ShouldShowRequestPermissionRationale(string permissionString) => Permissions.ShouldExplain(permissionString);

    static IEnumerable<Wait> WaitDialogCallBackCoroutine(AndroidDialog dialog, Action onSuccess)
    {
        while (!dialog.isPressYes)
            yield return _waiter;
        onSuccess();
    }

    IEnumerable<Wait> RequestPermissionsCoroutine(Action onAllGranted)
    {
        Log.Info("Begin check permissions");
        foreach (var permission in _permissionsConfig.Permission)
        {
            if (!permission.IsCritical || Permissions.IsGranted(permission.PermissionName))
                continue;

            // The previous grant left this true, and without the reset the loop below would not
            // wait for the second permission. It must precede the request, whose callback sets it.
            _isAllowOnePermission = false;
            RequestPermissionOnStart(permission);
            while (!_isAllowOnePermission)
                yield return _waiter;
        }

        Log.Info("All critical permissions was granted");
        onAllGranted();
    }

    void RequestPermissionOnStart(PermissionProperty permission) => RequestPermission(permission, outcome =>
    {
        void AskAgain() => RequestPermissionOnStart(permission);

        if (outcome == StatusPermission.Allow)
            _isAllowOnePermission = true;
        else if (outcome == StatusPermission.Cancel)
            ShowDialog(permission.TextsForAsk, AskAgain);
        else
            ShowDialog(permission.TextsForDenied, () =>
            {
                // This must come first, because it stores the task that WaitForReturnToGame
                // watches.
                OpenSettings();
                Run(WaitForReturnToGame(AskAgain));
            });
    });

    /// <summary>The focus alone does not tell of the return: on a desktop it also comes back between one dialog and the next.</summary>
    IEnumerable<Wait> WaitForReturnToGame(Action action)
    {
        yield return _waiter;
        while (!_settings.IsCompleted || !World.HasFocus)
            yield return _frameWaiter;
        // If the player granted the permission in the settings, the new request finds it granted
        // and reports Allow without a popup.
        action();
    }

    void OnAllGranted() => _allGrantedEvent.Raise();
}
