/*
 * Runs one match from the command line: a bot plays the chosen mission, the outcome goes out as
 * JSON, and pictures and sound are saved on request. Run opens the game and logs the expected
 * failures, while Play takes it from its start to the end screen. The order in Play matters: the
 * profile can be edited only before the game starts, and the volumes need the meta scene, from
 * which the mission is then entered. Pictures and sound hang on the FrameEnded event, so they
 * follow the frames that the bot steps.
 */
using System.CommandLine;
using System.Text.Json;
using Tolvek.Vantholm.App.Data;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Tools.Play;

public sealed class PlayCommand : Command
{
    private const int ShotSeconds = 15;
    private const float EndScreenSeconds = 1.5f;

    private readonly Option<string> _mission = new("--mission") { Description = "Such as \"Mission 1\".", Required = true };
    private readonly Option<int> _difficulty = new("--difficulty") { Description = "0, 1 or 2.", Required = true };
    private readonly Option<int> _seed = new("--seed") { Description = "An equal seed gives an equal match.", DefaultValueFactory = _ => 1 };
    private readonly Option<BotKind> _bot = new("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Good };
    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = $"Where a picture goes every {ShotSeconds} seconds." };

    private readonly Option<FileInfo> _wav = new("--wav") { Description = "Where the match's mix goes, as a listener would hear it." };

    /// <summary>
    /// Nullable, so that leaving the option out keeps the profile's volume, while an explicit 0
    /// still counts as a value.
    /// </summary>
    private readonly Option<float?> _musicVolume = new("--music-volume") { Description = "The setting, 0 to 1; by default the profile's." };
    private readonly Option<float?> _effectsVolume = new("--effects-volume") { Description = "The setting, 0 to 1; by default the profile's." };

    private readonly Option<DirectoryInfo> _dataFolder = new("--data-dir")
    {
        Description = "The profile to play with, which gets its lessons marked as done. Without it, a new one with start grades only.",
    };

    public PlayCommand() : base("play", "Let a bot play a match with the pointer, and print the result as JSON. It needs no display.")
    {
        foreach (var option in (Option[])[_mission, _difficulty, _seed, _bot, _dataFolder, _shots, _wav, _musicVolume, _effectsVolume])
            Add(option);

        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var (streams, shots) = (arguments.InvocationConfiguration, arguments.GetValue(_shots));
        // Disposed of only after the exit code below has been worked out from it.
        using var game = HeadlessGame.Open(arguments.GetValue(_seed), isDrawn: shots is not null, arguments.GetValue(_dataFolder));
        try
        {
            var report = Play(game, arguments, shots);
            // The hash goes out as a string of 16 hex digits, because many JSON readers hold
            // numbers as doubles, which are exact only up to 2^53.
            streams.Output.WriteLine(JsonSerializer.Serialize(new
            {
                result = report.Result.ToString().ToLowerInvariant(),
                seconds = MathF.Round(report.Seconds, 2),
                hqHealth = report.HqHealth,
                errors = game.Errors.Count,
                stateHash = $"{report.StateHash:x16}",
            }));
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or TimeoutException or IOException)
        {
            // An unknown mission or a wait that times out ends here, with no JSON written; other
            // kinds of exception pass through.
            Log.Error(failure.Message);
        }

        return game.ReportErrors(streams.Error);
    }

    /// <summary>Moves the settings' sliders, which are read again by every screen that shows them.</summary>
    private void SetVolumes(Player game, ParseResult arguments)
    {
        game.WaitForScene(MetaSceneLoader.SceneKey);
        var (settings, sounds) = (game.Get<IAppSettings>(), game.Get<ISoundManager>());
        if (arguments.GetValue(_musicVolume) is { } music)
            sounds.SetMusicVolume(settings.MusicVolume = music);
        if (arguments.GetValue(_effectsVolume) is { } effects)
            sounds.SetSfxVolume(settings.SoundVolume = effects);
    }

    private MatchReport Play(HeadlessGame game, ParseResult arguments, DirectoryInfo? shots)
    {
        game.SkipLessons();
        game.Start();
        SetVolumes(game, arguments);
        using var wav = arguments.GetValue(_wav) is { } file ? new WaveFile(file) : null;
        var mix = wav is null ? null : game.Engine.Sound.StartRecording();
        game.EnterMission(arguments.GetRequiredValue(_mission), arguments.GetValue(_difficulty));

        var (frames, pictures) = (0, 0);
        game.FrameEnded += () =>
        {
            // Counting starts once the mission can be played: with 15 seconds of 60 frames,
            // pictures fall on frames 0, 900, 1800 and so on.
            if (frames++ % (ShotSeconds * Player.FramesPerSecond) == 0)
                Shoot();
            if (mix is not null)
            {
                // The mix exists only if the file does. Clearing it after each write keeps samples
                // from being written twice.
                wav!.Write(mix.Samples);
                mix.Clear();
            }
        };

        // The report is made before the end screen is stepped through, so those frames still reach
        // the pictures and the sound.
        var report = game.PlayMatch(arguments.GetValue(_bot));
        game.StepSeconds(EndScreenSeconds);
        Shoot();
        return report;

        void Shoot()
        {
            if (shots is not null)
                game.Photograph(shots, $"{pictures++:000}");
        }
    }
}
