/*
 * Adds the match's input, timer, ship and effect systems and the clean-up of its events. It shares
 * one order of numbers with SampleEnvironmentEcsSetup, so a change here can affect the map.
 */
using Quarn.App.UI.Services;
using Quarn.Ecs;
using Quarn.Ecs.Common.Events;
using Quarn.Ecs.Common.Systems;
using Quarn.Example.Match.Ships;
using Quarn.VisualEffects;
using Tolvek.Vantholm.App.Cheats;

namespace Quarn.Example.Match.Ecs;

public sealed class SampleGameplayEcsSetup(
    CheatsProvider cheatsProvider,
    IPopupService popupService,
    IEffectEmitter effectEmitter,
    IShipPrefabConfigProvider shipPrefabConfigProvider,
    IShipPool shipPool)
    : EcsSetup(cheatsProvider), ISampleEcsSetup
{
    public override void AddSystems()
    {
        AddSystem(-1000, new InitShipPoolSystem());
        // Runs early, so that the key events exist when MapUpdateSystem reads them at 1000.
        AddSystem(-1000, new SampleInputSystem());
        AddSystem(0, new TimerSystem());
        AddSystem(0, new SpawnShipSystem());
        AddSystem(0, new DespawnShipSystem());
        AddSystem(2000, new EmitEffectSystem());
        // Events are cleared at the end, after their readers. Cleared before 1000, a key press
        // would never reach the map; left in place, it would move the waves again next frame.
        AddSystem(10000, new OneFrameSystem<OnTriggerEnterEvent>());
        AddSystem(10000, new OneFrameSystem<OnTriggerStayEvent>());
        AddSystem(10000, new OneFrameSystem<OnEmitEffectRequested>());
        AddSystem(10000, new OneFrameSystem<OnMouseButtonDownEvent>());
        AddSystem(10000, new OneFrameSystem<OnMouseButtonUpEvent>());
        AddSystem(10000, new OneFrameSystem<OnKeyPressedEvent>());
    }

    /// <summary>
    /// These instances fill the members marked EcsInject, such as the pool in the ship systems.
    /// </summary>
    public override void AddInjects()
    {
        AddInject(popupService);
        AddInject(effectEmitter);
        AddInject(shipPrefabConfigProvider);
        AddInject(shipPool);
    }
}
