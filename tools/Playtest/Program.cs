/*
 * Gathers the verbs under one root command, adds the play options and hands the arguments to the
 * launcher.
 */
using System.CommandLine;
using Vroomery.Playtest;

var command = new RootCommand($"Plays {GameInfo.Name} by finger, on a simulated clock.")
{
    RunVerb.Create(),
    RoadVerb.Create(),
    TourVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    SheetVerb.Create(),
};
PlayOptions.AddTo(command);
return Launcher.Run(command, args);
