namespace Vroomery.Game;

/// <summary>A system dialog with one button. There is no way round that button: closing the dialog counts as pressing it.</summary>
public sealed class AndroidDialog(string title, string messageText, string yesText)
{
    readonly string _mTitle = title, _mMessage = messageText, _mYes = yesText;

    /// <summary>Set once, on whichever thread the answer comes.</summary>
    public volatile bool isPressYes;

    /// <summary>Returns at once.</summary>
    public void ShowDialog()
    {
        var listener = new PositiveButtonListener(this);
        Device.Current.Dialogs.Ask(new(_mTitle, _mMessage, _mYes))
            .ContinueWith(_ => listener.onClick(), TaskContinuationOptions.ExecuteSynchronously);
    }
}

/// <summary>Hears of a dialog's button.</summary>
public sealed class PositiveButtonListener(AndroidDialog dialog)
{
    readonly AndroidDialog mDialog = dialog;

    public void onClick() => mDialog.isPressYes = true;
}
