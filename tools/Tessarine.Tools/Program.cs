/*
 * Gathers the development tools under one root command and hands the arguments to whichever verb
 * they name.
 */
using System.CommandLine;
using Tessarine.Tools.Bench;
using Tessarine.Tools.Lint;
using Tessarine.Tools.Monkey;
using Tessarine.Tools.Package;
using Tessarine.Tools.Playthrough;
using Tessarine.Tools.Sheets;
using Tessarine.Tools.Style;
using Tessarine.Tools.Tour;

var root = new RootCommand("Development tools of Tessarine.")
{
    BenchCommand.Create(),
    BracesCommand.Create(),
    IconsCommand.Create(),
    KillCommand.Create(),
    LintCommand.Create(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
    SheetsCommand.Create(),
    TourCommand.Create(),
    WineCheckCommand.Create(),
};
// The chosen command's result becomes the exit code, so scripts can tell a failed playthrough.
return root.Parse(args).Invoke();
