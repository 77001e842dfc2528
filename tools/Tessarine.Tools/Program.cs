using System.CommandLine;
using Tessarine.Tools.Sheets;

var root = new RootCommand("Development tools of Tessarine.")
{
    SheetsCommand.Create(),
};
return root.Parse(args).Invoke();
