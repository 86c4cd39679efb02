namespace Vroomery.Engine;

/// <summary>What the user has allowed the game to use. Permissions go by their full names.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Whether explaining is any use, because a further request would still reach the user.</summary>
    bool ShouldExplain(string permission);

    /// <summary>Asks the user, unless the permission is granted or refused for good. Ends when there is an answer.</summary>
    Task Request(string permission);

    /// <summary>Lets the user take back refusals for good. Ends when the settings are closed.</summary>
    Task OpenSettings();
}

public static class PermissionNames
{
    public const string Prefix = "android.permission.";
    public const string Notifications = Prefix + "POST_NOTIFICATIONS";
}
