using System.CommandLine;

var root = new RootCommand("Development tools of Tessarine.")
{
};
return root.Parse(args).Invoke();
