namespace Vroomery.Desktop;

/// <summary>A desktop has no permissions of this kind, so the game asks in a dialog and remembers the answers itself.</summary>
public sealed class DesktopPermissions(IDialogs dialogs) : IPermissions
{
    const string StoreId = "permissions";
    const int Allow = 0, Never = 2;

    /// <summary>True for what is granted and false for what is refused for good. What is not there can still be asked for.</summary>
    Prefs.Data Answers => field ??= Prefs.Load(StoreId);

    /// <summary>Answers arrive on another thread.</summary>
    readonly Lock _lock = new();

    public bool IsGranted(string permission) => AnswerTo(permission) == true;

    public bool ShouldExplain(string permission) => AnswerTo(permission) is null;

    public Task Request(string permission) => AnswerTo(permission) is null ? Ask(permission, About(permission)) : Task.CompletedTask;

    public async Task OpenSettings()
    {
        List<(string Permission, Question Question)> refused;
        lock (_lock)
            refused = [.. Answers.Where(answer => answer.Value is false).Select(answer => ($"{answer.Key}", About($"{answer.Key}")))];

        foreach (var (permission, question) in refused)
            await Ask(permission, question).ConfigureAwait(false);
    }

    static Question About(string permission) => new(
        GameInfo.Name,
        $"{Localisation.Text("permission_question")}\n\n{Localisation.Text(TermOf(permission))}",
        [Localisation.Text("permission_allow"), Localisation.Text("not_now"), Localisation.Text("permission_never")]);

    static string TermOf(string permission) => permission.Replace(PermissionNames.Prefix, "") switch
    {
        "ACCESS_COARSE_LOCATION" or "ACCESS_FINE_LOCATION" => "permission_location",
        "READ_EXTERNAL_STORAGE" or "WRITE_EXTERNAL_STORAGE" => "permission_storage",
        "CAMERA" => "permission_camera",
        "RECORD_AUDIO" => "permission_microphone",
        var other => other,
    };

    bool? AnswerTo(string permission)
    {
        // The desktop's notifier has switches of its own.
        if (permission == PermissionNames.Notifications)
            return true;

        lock (_lock)
            return Answers[permission] as bool?;
    }

    async Task Ask(string permission, Question question)
    {
        var button = await dialogs.Ask(question).ConfigureAwait(false);
        if (button is Allow or Never)
            lock (_lock)
                Answers.SetAndSave(permission, button == Allow);
    }
}
