/*
 * Passes one permission to the shared resolver and offers the settings only after a refusal for
 * good; a plain refusal is just logged, with no second request.
 */
namespace Vroomery.Game;

/// <summary>A button that asks for one permission, for trying the dialogs out.</summary>
public sealed class DemoPermission : Component
{
    public Label _text = null!;
    public AndroidPermission _typePermission;

    public void RequestPermission()
    {
        var resolver = AndroidPermissionsResolver.Instance!;
        var permission = resolver.GetPermission(_typePermission);
        resolver.RequestPermission(permission, outcome =>
        {
            if (outcome == StatusPermission.Deny)
                resolver.ShowDialog(permission.TextsForDenied, resolver.OpenSettings);
            Log.Info($"{_typePermission} is {outcome}");
        });
    }

    /// <summary>
    /// READ_EXTERNAL_STORAGE, for example, is shown as "READ EXTERNAL STORAGE".
    /// </summary>
    protected override void WhenWoken() => _text.Text = $"{_typePermission}".Replace('_', ' ');
}
