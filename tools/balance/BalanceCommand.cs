/*
 * Plays levels with a bot and prints a row for each level and seed. Run reads the content, turns
 * the options into a lazy sequence of trials and plays several at once, each in a game of its own,
 * while the rows keep the order of the sequence. The catalog is built once and shared by all the
 * trials.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Balance;

public sealed class BalanceCommand : Command
{
    private const int MostThreads = 4;

    /// <summary>
    /// A level is kept if its id contains any one of the parts, with case counting. With "hard
    /// mission3" that means each level with "hard" in its id and each with "mission3".
    /// </summary>
    private readonly Option<string[]> _levels = new("--only")
    {
        Description = "Parts of level ids, such as \"hard\" or \"mission3\".",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "Each level is played once on each.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1],
    };

    private readonly Option<BotKind> _bot = new("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Good };
    private readonly Option<bool> _startGrades = new("--start-grades") { Description = "Spend no stars." };
    private readonly Option<string> _tree = new("--tree") { Description = "Build from this tree alone, such as \"infantry\"." };
    private readonly Option<int> _frameRate = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => Player.FramesPerSecond };
    private readonly Option<DirectoryInfo> _content = new("--content") { Description = "A folder to play in place of content/data." };

    public BalanceCommand() : base("balance", "Let a bot play each level with what a player can afford by then, and print the results.")
    {
        // AcceptExistingOnly makes a missing content folder a parse error, so Run is not reached
        // with one.
        foreach (var option in (Option[])[_levels, _seeds, _bot, _startGrades, _tree, _frameRate, _content.AcceptExistingOnly()])
            Add(option);

        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var files = arguments.GetValue(_content) is { } folder ? new FolderDataFiles(folder.FullName) : ShippedData.Files;
        var (catalog, configs) = (GameCatalog.Create(files), GameConfigsReader.Load(files));
        // Checked before any match is played, so a misspelt tree ends at once with exit code 1 and
        // no table.
        if (arguments.GetValue(_tree) is { } tree && !configs.TowerTrees.Ids.Contains(tree))
        {
            arguments.InvocationConfiguration.Error.WriteLine($"There is no tree \"{tree}\".");
            return 1;
        }

        // Matches differ in length, so threads take one trial at a time and not a batch, which
        // could leave a thread idle. AsOrdered keeps the rows in sequence, and the merge without a
        // buffer hands each on as soon as those before it are out.
        var rows = Partitioner.Create(Trials(arguments, configs), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(MostThreads).WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(row => (row.Level, row.Trial.Seed, Report: row.Trial.Play(catalog)));

        var output = arguments.InvocationConfiguration.Output;
        output.WriteLine(Line("level", "seed", "result", "seconds", "health"));
        // The query is lazy, so the matches run during this loop. An error logged in a game makes
        // Play throw, and PLINQ passes that on here inside an AggregateException, which ends the
        // table.
        foreach (var (level, seed, report) in rows)
            output.WriteLine(Line(level, seed, report.Result, (int)report.Seconds, report.HqHealth));

        return 0;

        // Header and rows share these widths, so the columns line up. The seconds arrive already
        // cut to whole ones: 61.9 shows as 61.
        static string Line(object level, object seed, object result, object seconds, object health) =>
            $"{level,-16}{seed,5}  {result,-8}{seconds,7}{health,8}";
    }

    /// <summary>
    /// The list pattern matches only an array with at least one part, so a missing or empty option
    /// keeps each level. Seeds vary fastest: with seeds 1 and 2, the two rows of a level stand
    /// together.
    /// </summary>
    private IEnumerable<(string Level, Trial Trial)> Trials(ParseResult arguments, GameConfigs configs) =>
        from level in new Progression(configs).Levels
        let id = level.Mission.Levels[level.Difficulty]
        where arguments.GetValue(_levels) is not [_, ..] parts || parts.Any(id.Contains)
        from seed in arguments.GetRequiredValue(_seeds)
        select (id, new Trial(level.Mission.Id, level.Difficulty)
        {
            Seed = seed,
            Bot = arguments.GetValue(_bot),
            HasStartGradesOnly = arguments.GetValue(_startGrades),
            OnlyTree = arguments.GetValue(_tree),
            FrameRate = arguments.GetValue(_frameRate),
        });
}
