namespace Vroomery.Game;

public enum AndroidPermission
{
    ACCESS_COARSE_LOCATION, ACCESS_FINE_LOCATION, CAMERA, READ_EXTERNAL_STORAGE, RECORD_AUDIO, WRITE_EXTERNAL_STORAGE,
}

public enum StatusPermission
{
    Allow,

    /// <summary>Refused this time.</summary>
    Cancel,

    /// <summary>Refused for good: only the settings can change it.</summary>
    Deny,
}

public readonly record struct TextsForDialog(Term TitleTerm, Term MessageTerm, Term YesTextTerm);

/// <param name="PermissionType">Which permission.</param>
/// <param name="IsCritical">Asked for at the start, until it is granted.</param>
/// <param name="TextsForAsk">Shown after a plain refusal.</param>
/// <param name="TextsForDenied">Shown after a refusal for good.</param>
public readonly record struct PermissionProperty(
    AndroidPermission PermissionType, bool IsCritical, TextsForDialog TextsForAsk, TextsForDialog TextsForDenied)
{
    public string PermissionName => PermissionNames.Prefix + PermissionType;
}

/// <summary>The permissions that the game may ask for, in the order of asking.</summary>
public sealed class PermissionsConfiguration(params PermissionProperty[] permissions) : IShared
{
    public const string Path = nameof(PermissionsConfiguration);

    readonly PermissionProperty[] _permissions = permissions;

    public IReadOnlyList<PermissionProperty> Permission => _permissions;
}
