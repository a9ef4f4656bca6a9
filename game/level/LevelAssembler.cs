using Quarn.App.Assemblers;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Level.Assemblers;

/// <summary>Holds the splash from the moment the level is built, lest it begin to leave before the first part.</summary>
public sealed class LevelAssembler : Assembler
{
    private readonly IAppSplash _splash;
    private readonly IQualityService _quality;

    public LevelAssembler(IAppSplash splash, List<IAssemblerPart> parts, IQualityService quality)
        : base(parts)
    {
        (_splash, _quality) = (splash, quality);
        splash.Show(this);
    }

    protected override void FinishAssembly()
    {
        _splash.Hide(this);
        _quality.AutoChangeEnabled = true;
    }

    protected override void OnCancelled() => _splash.Hide(this);
}
