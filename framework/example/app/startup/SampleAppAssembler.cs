/*
 * Shows the splash when assembly starts and hides it on finish or cancellation, passing itself
 * both times, so the two calls match.
 */
using Quarn.App.Assemblers;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Quarn.Example.App.Assemblers;

/// <summary>Starts the application behind the splash.</summary>
public sealed class SampleAppAssembler(List<IAssemblerPart> parts, IAppSplash appSplash) : Assembler(parts)
{
    protected override void OnStart() => appSplash.Show(this);

    protected override void FinishAssembly() => appSplash.Hide(this);

    protected override void OnCancelled() => appSplash.Hide(this);
}
