using System.CommandLine;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Gallery;

var tools = new RootCommand("Tools for making and checking Vantholm.")
{
    new CheckCommand(),
    new GalleryCommand(),
};
return tools.Parse(args).Invoke();
