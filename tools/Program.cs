using System.CommandLine;

var tools = new RootCommand("Tools for making and checking Vantholm.")
{
};
return tools.Parse(args).Invoke();
