/*
 * Runs the benchmarks of this assembly through BenchmarkDotNet, narrowed by an optional part of a
 * name, and turns their reports into an exit code.
 */
using System.CommandLine;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Tolvek.Vantholm.Tools.Benchmarks;

public sealed class MicroBenchmarksCommand : Command
{
    private readonly Option<string> _only = new("--only") { Description = "A part of the names of the benchmarks to run." };

    public MicroBenchmarksCommand() : base("microbench", "Measure the entity store on its own.")
    {
        Add(_only);
        SetAction(arguments => Run(arguments.GetValue(_only)) ? 0 : 1);
    }

    private static bool Run(string? only)
    {
        // The in-process toolchain runs the benchmarks inside this process instead of building and
        // starting another program.
        var config = DefaultConfig.Instance
            .AddJob(Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithWarmupCount(5).WithIterationCount(10))
            .AddDiagnoser(MemoryDiagnoser.Default);
        // Without the option the filter is "**", which matches every name; "Iterate" becomes
        // "*Iterate*".
        var reports = BenchmarkSwitcher.FromAssembly(typeof(MicroBenchmarksCommand).Assembly)
            .Run(["--filter", $"*{only}*"], config)
            .SelectMany(summary => summary.Reports)
            .ToList();

        // All is true of an empty list, so the count makes a filter that matches nothing fail.
        return reports.Count > 0 && reports.All(report => report.Success);
    }
}
