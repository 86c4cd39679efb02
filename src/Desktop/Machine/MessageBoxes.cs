using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>
/// Dialogs as SDL message boxes. SDL shows one only on the main thread and holds that thread until it is answered, so each is shown by
/// a second process of the game: the question goes in as a line of JSON, and the button's index comes back as a line.
/// </summary>
public sealed class MessageBoxes : IDialogs
{
    const string Verb = "message-box";

    /// <summary>What the second process runs.</summary>
    public static Command Command()
    {
        var command = new Command(Verb) { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    public Task<int?> Ask(Question question) => Task.Run(async () =>
    {
        var start = ThisProgram();
        (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
        try
        {
            using var box = Process.Start(start)!;
            using var input = box.StandardInput;
            await input.WriteLineAsync(JsonSerializer.Serialize(question));
            return int.TryParse(await box.StandardOutput.ReadLineAsync(), out var button) && button >= 0 ? button : (int?)null;
        }
        catch (Exception failure) when (failure is ExternalException or IOException)
        {
            Console.Error.WriteLine($"{GameInfo.Name}: a dialog could not be shown. {failure.Message}");
            return null;
        }
    });

    static ProcessStartInfo ThisProgram() => Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
        ? new(Environment.ProcessPath!, [Assembly.GetEntryAssembly()!.Location, Verb])
        : new(Environment.ProcessPath!, [Verb]);

    static void Serve()
    {
        if (Console.ReadLine() is not { } line)
            return;

        // The input ends with the game, however that ends, and no box may outlive it.
        Task.Run(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        });
        Console.WriteLine(Show(JsonSerializer.Deserialize<Question>(line)!));
    }

    /// <summary>The texts are never freed: the process ends with the box.</summary>
    static unsafe int Show(Question question)
    {
        static byte* Utf8(string text) => (byte*)Marshal.StringToCoTaskMemUTF8(text);

        var buttons = stackalloc SDL_MessageBoxButtonData[question.Buttons.Length];
        foreach (var (i, text) in question.Buttons.Index())
            buttons[i] = new() { buttonID = i, text = Utf8(text) };

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            title = Utf8(question.Title),
            message = Utf8(question.Message),
            numbuttons = question.Buttons.Length,
            buttons = buttons,
        };
        var pressed = -1;
        return SDL_ShowMessageBox(&box, &pressed) ? pressed : throw new StartupException($"A dialog could not be shown: {SDL_GetError()}");
    }
}
