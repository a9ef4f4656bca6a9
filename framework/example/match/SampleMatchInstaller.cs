/*
 * Binds what a running match is made of: the state machine, the ECS and the assembler that starts
 * it. Interfaces shared by several bindings are how lists get filled, as with the two behaviours
 * that the state machine takes.
 */
using Quarn.Ecs;
using Quarn.Ecs.Performance;
using Quarn.Example.App.Assemblers;
using Quarn.Example.App.Fsm;
using Quarn.Example.App.Services;
using Quarn.Example.Match.Ecs;
using Quarn.Utils;

namespace Quarn.Example.Match.Installers;

public sealed class SampleMatchInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<IdleSampleStateBehaviour>();
        Container.BindInterfaces<ShotSampleStateBehaviour>();
        Container.BindInterfaces<SampleStateMachine>();
        // Both setups are bound as ISampleEcsSetup, so SampleEcsService receives the two in one
        // list.
        Container.BindInterfaces<SampleGameplayEcsSetup>();
        Container.BindInterfaces<SampleEnvironmentEcsSetup>();
        Container.BindService<SampleService>(UpdateType.Update, isImmediateStart: false);

        Container.BindInterfaces<PerformanceCollector>();
        // Supplies the world and the update type; the remaining arguments come from the container.
        Container.BindInterfaces<SampleEcsService>().With(Container.BindEcsWorld<MainWorldBase>(), UpdateType.Update);

        Container.BindAssembler<SampleAssembler>([Container.BindAssemblerPart<SampleLoader>()]);
    }
}
