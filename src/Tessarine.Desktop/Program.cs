/*
 * Hands the data folder and the optional server to Launcher.Run, whose result becomes the exit
 * code; a command line that does not parse ends with 2.
 */
using System.CommandLine;
using Tessarine.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataDir,
};
var server = new Option<string?>("--server")
{
    Description = "A shared server to play on, in place of the built-in one.",
    HelpName = "URL",
};
var command = new RootCommand("Tessarine, an idle role-playing game.") { dataDir, server };
command.SetAction(options => Launcher.Run(options.GetValue(dataDir)!, options.GetValue(server)));

var parsed = command.Parse(args);
// Null turns off the library's own handling of termination signals, which leaves them to GameLoop.
if (parsed.Errors.Count == 0)
    return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
Console.Error.WriteLine($"{parsed.Errors[0].Message} Try --help.");
return 2;
