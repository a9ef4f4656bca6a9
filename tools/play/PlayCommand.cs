using System.CommandLine;
using System.Text.Json;
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Tolvek.Vantholm.Content;

namespace Tolvek.Vantholm.Tools.Play;

public sealed class PlayCommand : Command
{
    private const int ShotSeconds = 15;

    private readonly Option<string> _mission = new("--mission") { Description = "Such as \"Mission 1\".", Required = true };
    private readonly Option<int> _difficulty = new("--difficulty") { Description = "0, 1 or 2.", Required = true };
    private readonly Option<int> _seed = new("--seed") { Description = "An equal seed gives an equal match.", DefaultValueFactory = _ => 1 };
    private readonly Option<BotKind> _bot = new("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Good };
    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = $"Where a picture goes every {ShotSeconds} seconds." };

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "The profile to play with, which gets its lessons marked as done. Without it, a new one with start grades only.",
    };

    public PlayCommand() : base("play", "Let a bot play a match with the pointer, and print the result as JSON. It needs no display.")
    {
        foreach (var option in (Option[])[_mission, _difficulty, _seed, _bot, _dataFolder, _shots])
            Add(option);

        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var temporary = arguments.GetValue(_dataFolder) is null ? Directory.CreateTempSubdirectory() : null;
        var errors = arguments.InvocationConfiguration.Error;
        var log = new RecordingLogHandler();
        try
        {
            var report = Play(arguments, temporary ?? arguments.GetRequiredValue(_dataFolder), log);
            var faults = log.Entries.FindAll(entry => entry.IsError);
            foreach (var text in faults.Select(fault => fault.Text).Distinct())
                errors.WriteLine(text);

            arguments.InvocationConfiguration.Output.WriteLine(JsonSerializer.Serialize(new
            {
                result = report.Result.ToString().ToLowerInvariant(),
                seconds = MathF.Round(report.Seconds, 2),
                hqHealth = report.HqHealth,
                errors = faults.Count,
                stateHash = $"{report.StateHash:x16}",
            }));
            return faults.Count == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or TimeoutException
            or DisplayException or IOException or UnauthorizedAccessException)
        {
            foreach (var text in log.Entries.Where(entry => entry.IsError).Select(fault => fault.Text).Append(failure.Message).Distinct())
                errors.WriteLine(text);

            return 1;
        }
        finally
        {
            temporary?.Delete(recursive: true);
        }
    }

    private MatchReport Play(ParseResult arguments, DirectoryInfo dataFolder, ILogHandler log)
    {
        var shots = arguments.GetValue(_shots);
        using var context = shots is null ? null : GlContext.Offscreen();
        using var host = new EngineHost(new HostOptions
        {
            DataFolder = dataFolder.FullName,
            Product = GameCatalog.Product,
            Catalog = GameCatalog.Create(),
            Seed = arguments.GetValue(_seed),
            LogHandler = log,
        });
        using var renderer = context is null ? null : new GlRenderer(context, host);

        var player = new Player(host);
        player.SkipLessons();
        GameCatalog.Start(host);
        player.EnterMission(arguments.GetRequiredValue(_mission), arguments.GetValue(_difficulty));

        var photographer = renderer is null ? null : new Photographer(player, renderer, shots!);
        var report = player.PlayMatch(arguments.GetValue(_bot));
        photographer?.ShootEndScreen();
        return report;
    }

    private sealed class Photographer
    {
        private const float EndScreenSeconds = 1.5f;

        private readonly Player _player;
        private readonly GlRenderer _renderer;
        private readonly DirectoryInfo _folder;
        private int _frames;
        private int _shots;

        public Photographer(Player player, GlRenderer renderer, DirectoryInfo folder)
        {
            (_player, _renderer, _folder) = (player, renderer, folder);
            player.FrameEnded += () =>
            {
                if (_frames++ % (ShotSeconds * Player.FramesPerSecond) == 0)
                    Shoot();
            };
        }

        public void ShootEndScreen()
        {
            _player.StepSeconds(EndScreenSeconds);
            Shoot();
        }

        private void Shoot() => _renderer.Capture(1280, 720).SavePng(Path.Combine(_folder.FullName, $"{_shots++:000}.png"));
    }
}
