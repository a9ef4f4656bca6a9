/*
 * Registers the start-up sequence and chooses its end: a new player goes on to the tutorial match,
 * anyone else to the meta. Construct is called by injection and must run before InstallBindings,
 * which reads the flag it sets.
 */
using Quarn.App.Assemblers;
using Quarn.App.Localizations;
using Quarn.Utils;
using Tolvek.Vantholm.App.Assemblers;
using Tolvek.Vantholm.App.Data;

namespace Tolvek.Vantholm.App.Installers;

/// <summary>Makes the parts of the start-up as it runs, so it comes after every installer that they draw on.</summary>
public sealed class AppAssemblerInstaller : Installer
{
    private bool _isFirstRun;

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<AssetsPrewarmService>();
        // Common to both endings, and listed ahead of whichever launcher is added below.
        List<IAssemblerPart> parts =
        [
            Container.BindAssemblerPart<VersionChecker>(),
            Container.BindAssemblerPart<LocalizationLoader>(),
            Container.BindAssemblerPart<PrivacyPolicyChecker>(),
            Container.BindAssemblerPart<AssetsPrewarmer>(),
        ];

        if (_isFirstRun)
            parts.AddRange(Container.BindAssemblerPart<TutorialMatchParametersSetter>(), Container.BindAssemblerPart<MatchLauncher>());
        else
            parts.Add(Container.BindAssemblerPart<MetaLauncher>());

        Container.BindAssembler<AppAssembler>(parts);
    }

    /// <summary>
    /// Both conditions must hold. A player with a last mission but no completed first tutorial is
    /// not on a first run, and goes to the meta.
    /// </summary>
    [Inject]
    private void Construct(IPlayerProfileProvider profile, IPlayerProfileTutorialProvider tutorials) =>
        _isFirstRun = string.IsNullOrEmpty(profile.LastPlayedMissionId) && !tutorials.IsFirstTutorialCompleted();
}
