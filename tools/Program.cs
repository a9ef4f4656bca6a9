using System.CommandLine;
using Tolvek.Vantholm.Tools.Benchmarks;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Gallery;

var tools = new RootCommand("Tools for making and checking Vantholm.")
{
    new CheckCommand(),
    new GalleryCommand(),
    new MicroBenchmarksCommand(),
};
return tools.Parse(args).Invoke();
