using System.CommandLine;
using Tolvek.Vantholm.Tools.Check;

var tools = new RootCommand("Tools for making and checking Vantholm.")
{
    new CheckCommand(),
};
return tools.Parse(args).Invoke();
