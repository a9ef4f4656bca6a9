/*
 * Offers a movement cheat and a training window that spawns units, restarts the match and scales
 * time. Spawning and waves go out as cheat commands, a restart goes through the signal bus, and
 * the time scale is set on the engine's clock.
 */
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.Match.Ecs.Features.MovePath.Cheats;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.App.Cheats.Categories;

public sealed class BotsCheatCategory(ICheatsProvider cheatsProvider) : BaseCheatCategory(cheatsProvider)
{
    private static readonly int[] TimeScales = [1, 3, 5, 7];

    public override CheatCategory Category => CheatCategory.Bots;

    public override void Init()
    {
        CreateToggle("Move To First Point At Last Point Reach", false, value => Send(new MoveToFirstPointAtLastReachPointCheat(value)));
        CreateButton("Training Mode", () =>
        {
            var window = CheatUtils.CreateDebugWindow("Training Mode");
            // The window is filled, and the first commands are sent, only once it raises its start
            // event.
            window.OnStartEvent += () => StartTraining(window);
        });
    }

    private void StartTraining(CheatDebugWindowViewModel window)
    {
        Send(new SkipWaveCommand(Enabled: true));

        var units = Resolve<IUnitsConfigsProvider>().GetItems();
        // Names and ids come from the same list, so index 2 in the dropdown sends the id of
        // units[2].
        window.CreateDropdownWithButton("Spawn", units.Select(unit => unit.Name), 0, index => Send(new SpawnUnitCommand(units[index].Id)));
        // The controller itself is not used. Asking for it makes InMatch warn, and fire nothing,
        // where no match is loaded.
        window.CreateButton("Restart match", () => InMatch<GameStateController>(_ => Resolve<SignalBus>().Fire<RestartMatchSignal>()));
        window.CreateButton("Kill units", () =>
        {
            // No command here speaks of killing: the wave goes back to the first, and then
            // skipping is switched on again.
            Send(new SetWaveNumberCommand(WaveIndex: 0));
            Send(new SkipWaveCommand(Enabled: true));
        });

        foreach (var scale in TimeScales)
            window.CreateButton($"TimeScale x{scale}", () => Host.Clock.TimeScale = scale);
    }

    private void Send(ICheatCommand command) => CheatsProvider.SendCheatCommand(command);
}
