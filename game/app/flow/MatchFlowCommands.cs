/*
 * Answers the play, restart and complete signals by moving the application between the meta and
 * match scenes. Each command hands its steps to a SceneSwitcher, which ignores them while another
 * switch is under way. Silencing sounds and clearing the pool therefore belong inside the
 * delegate: outside it, an ignored signal would still disturb the running scene.
 */
using Quarn.App.Commands;
using Quarn.App.Services.ResourcePool;
using Quarn.App.UI;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Match.Signals;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.App.Commands;

public sealed class PlayMatchCommand(IMetaSceneLoader meta, IMatchSceneLoader match, SceneSwitcher switcher, SignalBus signalBus)
    : Command<PlayMatchSignal>(signalBus)
{
    protected override void Execute() => switcher.Begin(async token =>
    {
        await meta.UnloadAsync(token);
        await match.LoadAsync(token);
    });
}

public sealed class RestartMatchCommand(
    ISoundManager sounds,
    IMatchSceneLoader match,
    IPoolService pool,
    IQualityService quality,
    SoundsConfig soundsConfig,
    SceneSwitcher switcher,
    SignalBus signalBus) : Command<RestartMatchSignal>(signalBus)
{
    protected override void Execute() => switcher.Begin(async token =>
    {
        sounds.DisableAllSounds();
        sounds.SetEvent(soundsConfig.PlayMusic);
        pool.ClearPool();
        quality.AutoChangeEnabled = false;
        // The old match must be gone before the new one loads, since one loader handles both.
        await match.UnloadAsync(token);
        await match.LoadAsync(token);
    });
}

public sealed class CompleteMatchCommand(
    ISoundManager sounds,
    IMetaSceneLoader meta,
    IMatchSceneLoader match,
    IPoolService pool,
    IQualityService quality,
    IAppSplash splash,
    SceneSwitcher switcher,
    SignalBus signalBus) : Command<CompleteMatchSignal>(signalBus)
{
    /// <summary>
    /// Lives as long as the command, so each completion hands the same holder to the splash.
    /// </summary>
    private readonly ProgressHolder _progress = new();

    protected override void Execute() => switcher.Begin(token =>
    {
        sounds.DisableAllSounds();
        pool.ClearPool();
        quality.AutoChangeEnabled = false;
        // Unloading and loading are passed as delegates, not started here, so the splash decides
        // when each runs. The switch lasts until the task from Cover ends.
        return splash.Cover(_progress, () => match.UnloadAsync(token), () => meta.LoadAsync(token));
    });
}
