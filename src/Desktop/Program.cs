/*
 * Builds the command line, whose default action plays the game, and returns Launcher's exit code.
 */
using System.CommandLine;
using Vroomery.Desktop;

var command = new RootCommand($"{GameInfo.Name}: pick a car, paint it, dress it up, drive it.");
GameOptions.AddTo(command);
command.Add(MessageBoxes.Command());
command.SetAction(parsed => MainLoop.Play(GameOptions.From(parsed)));
return Launcher.Run(command, args);
