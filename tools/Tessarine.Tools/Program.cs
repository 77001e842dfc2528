using System.CommandLine;
using Tessarine.Tools.Lint;
using Tessarine.Tools.Sheets;

var root = new RootCommand("Development tools of Tessarine.")
{
    LintCommand.Create(),
    SheetsCommand.Create(),
};
return root.Parse(args).Invoke();
