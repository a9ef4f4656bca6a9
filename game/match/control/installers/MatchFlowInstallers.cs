/*
 * Declares the pause and unpause signals, binds the matching commands, and binds the assembler
 * that sets the match going.
 */
using Quarn.Utils;
using Tolvek.Vantholm.Match.Assemblers;
using Tolvek.Vantholm.Match.Commands;
using Tolvek.Vantholm.Match.Signals;

namespace Tolvek.Vantholm.Match.Installers;

public sealed class MatchSignalsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Signals.Declare<PauseMatchSignal>();
        Container.Signals.Declare<UnpauseMatchSignal>();
    }
}

public sealed class MatchCommandsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<PauseMatchCommand>();
        Container.BindInterfaces<UnpauseMatchCommand>();
    }
}

/// <summary>Makes its parts as it runs, and with them most of the match, so it comes last.</summary>
public sealed class MatchAssemblerInstaller : Installer
{
    /// <summary>
    /// The list is evaluated before BindAssembler runs, so the part for the UI is bound first and
    /// the one for the match second; swapping them swaps that order.
    /// </summary>
    public override void InstallBindings() => Container.BindAssembler<MatchAssembler>(
        [Container.BindAssemblerPart<MatchUIInitializer>(), Container.BindAssemblerPart<MatchInitializer>()]);
}
