/*
 * Keeps the splash up from construction until assembly is finished, then opens the main screen and
 * starts the popups that greet the player.
 */
using Quarn.App.Assemblers;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Meta;

public sealed class MetaAssembler : Assembler
{
    private readonly IAppSplash _splash;
    private readonly IMetaScreenService _screens;
    private readonly IQualityService _quality;
    private readonly MetaPopupProcessor _popups;

    public MetaAssembler(
        IAppSplash splash, IMetaScreenService screens, List<IAssemblerPart> parts, IQualityService quality, MetaPopupProcessor popups)
        : base(parts)
    {
        (_splash, _screens, _quality, _popups) = (splash, screens, quality, popups);
        splash.Show(this);
    }

    protected override void FinishAssembly()
    {
        _quality.AutoChangeEnabled = false;
        // The screen changes while the splash still covers it, and the popups start only after the
        // splash has been told to hide.
        _screens.ChangeScreen(MetaScreenId.Main);
        _splash.Hide(this);
        _popups.Run();
    }
}
