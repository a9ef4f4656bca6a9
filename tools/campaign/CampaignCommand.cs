/*
 * Opens a headless game, lets CampaignRun play it to the end, and prints a line for each level and
 * then a JSON summary. At each screen the run reports, the local function See checks the texts
 * and, if a folder for pictures was given, takes one. Failed texts and a stuck player are logged
 * as errors, so they reach the summary and the exit code along with the game's own.
 */
using System.CommandLine;
using System.Text.Json;
using Assets.Scripts.Tolvek.Vantholm.Configs.Campaign;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tools.Campaign;

public sealed class CampaignCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "An equal seed gives an equal campaign.", DefaultValueFactory = _ => 1 };
    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir") { Description = "An empty folder, in which the saves are left." };
    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = "Where a picture of each screen on the way goes." };
    private readonly Option<string> _language = new("--language") { Description = "\"en\" or \"ru\".", DefaultValueFactory = _ => "en" };

    public CampaignCommand() : base("campaign", "Play the whole game with the pointer, and print the result as JSON. It needs no display.")
    {
        foreach (var option in (Option[])[_seed, _dataFolder, _shots, _language])
            Add(option);

        SetAction(Run);
    }

    /// <summary>A text that does not fit, or a key in the place of its text, counts as an error of the game.</summary>
    private static void Proofread(Player player, string screen)
    {
        // An underscore gives a key away, as in "some_key". A null text passes unless it is
        // clipped. Nothing is remembered between screens, so a text that stays wrong is logged
        // again at the next one.
        foreach (var text in player.Engine.Scenes.AllOf<UiText>().Where(text => text.IsClipped || text.Text?.Contains('_') == true))
            Log.Error($"\"{text.Text}\" is not shown properly on the screen \"{screen}\", by {text.Owner}");
    }

    private int Run(ParseResult arguments)
    {
        var (output, shots) = (arguments.InvocationConfiguration.Output, arguments.GetValue(_shots));
        // The game is drawn only when pictures are wanted.
        using var game = HeadlessGame.Open(
            arguments.GetValue(_seed), isDrawn: shots is not null, arguments.GetValue(_dataFolder),
            language: arguments.GetRequiredValue(_language));
        var (levelsWon, levelsTotal, pictures) = (0, new Progression(game.Configs).Levels.Count, 0);

        try
        {
            game.Start();
            // Play is lazy: each level is played as the loop asks for it, so its exceptions
            // surface here, inside the try, and the lines already printed stand.
            foreach (var (mission, difficulty, report) in new CampaignRun(game, See).Play())
            {
                levelsWon += report.Result == MatchOutcome.Win ? 1 : 0;
                output.WriteLine($"{mission} {(MissionDifficulty)difficulty,-7}{report.Result,-8}{report.Seconds,4:0} s{report.HqHealth,6} health");
            }
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            // Logged before the errors are reported and counted below, so that a stuck run shows
            // in both.
            Log.Error($"The player is stuck: {failure}");
            See("stuck");
        }

        var exitCode = game.ReportErrors(arguments.InvocationConfiguration.Error);
        var (stars, errors) = (game.Get<IPlayerProfileProvider>().TotalRewardStarsCount, game.Errors.Count);
        output.WriteLine(JsonSerializer.Serialize(new { levelsWon, levelsTotal, stars, errors }));
        // A level not won gives 1 even without errors; with all won, the errors decide.
        return levelsWon == levelsTotal ? exitCode : 1;

        void See(string screen)
        {
            Proofread(game, screen);
            if (shots is not null)
                game.Photograph(shots, $"{pictures++:000}-{screen.Replace(' ', '-').ToLowerInvariant()}");
        }
    }
}
