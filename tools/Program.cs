/*
 * Gathers the tools under one root command, parses the arguments and runs the chosen tool, whose
 * exit code becomes that of the process.
 */
using System.CommandLine;
using Tolvek.Vantholm.Tools.Balance;
using Tolvek.Vantholm.Tools.Benchmarks;
using Tolvek.Vantholm.Tools.Campaign;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Gallery;
using Tolvek.Vantholm.Tools.Mask;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tools.Soak;

var tools = new RootCommand("Tools for making and checking Vantholm.")
{
    new CheckCommand(),
    new GalleryCommand(),
    new MaskCommand(),
    new CampaignCommand(),
    new SoakCommand(),
    new BenchCommand(),
    new BalanceCommand(),
    new PlayCommand(),
    new MicroBenchmarksCommand(),
};
var command = tools.Parse(args);
// Needs the parsed result for the tool's name, and comes before the tool starts its work.
JitProfile.Keep(AppContext.BaseDirectory, command.CommandResult.Command.Name);
return command.Invoke();
