using System.CommandLine;
using System.Text.Json.Nodes;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.Tools;

public sealed class PlayTests
{
    [Fact]
    public void One_seed_gives_one_match_and_its_line_of_JSON()
    {
        string[] arguments = ["--mission", "Mission 0", "--difficulty", "0", "--seed", "7"];

        var (first, second) = (Run(arguments), Run(arguments));

        Assert.Equal(first, second);
        var report = JsonNode.Parse(first.Output)!.AsObject();
        Assert.Equal(["result", "seconds", "hqHealth", "errors", "stateHash"], report.Select(field => field.Key));
        Assert.Equal((0, "win", 0), (first.ExitCode, (string?)report["result"], (int?)report["errors"]));
    }

    [Theory]
    [InlineData("Mission 99", "0")]
    [InlineData("Mission 1", "3")]
    public void A_match_that_does_not_exist_is_refused(string mission, string difficulty) =>
        Assert.Equal((1, ""), Run("--mission", mission, "--difficulty", difficulty));

    private static (int ExitCode, string Output) Run(params string[] arguments)
    {
        var output = new StringWriter();
        var exitCode = new PlayCommand().Parse(arguments).Invoke(new InvocationConfiguration { Output = output, Error = TextWriter.Null });
        return (exitCode, output.ToString());
    }
}
