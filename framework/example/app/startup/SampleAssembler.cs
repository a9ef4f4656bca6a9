/*
 * Covers the match's assembly with the splash and sets the ECS running once assembly finishes. A
 * cancelled assembly hides the splash without touching the ECS.
 */
using Quarn.App.Assemblers;
using Quarn.Example.Match.Ecs;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Quarn.Example.App.Assemblers;

public interface ISampleAssembler : IAssembler;

/// <summary>Starts the match.</summary>
public sealed class SampleAssembler(List<IAssemblerPart> parts, ISampleEcsService ecsService, IAppSplash appSplash)
    : Assembler(parts), ISampleAssembler
{
    protected override void OnStart() => appSplash.Show(this);

    protected override void FinishAssembly()
    {
        ecsService.Init();
        ecsService.Start();
        // Last, so that the systems are already started when the match is revealed.
        appSplash.Hide(this);
    }

    protected override void OnCancelled() => appSplash.Hide(this);
}
