using Quarn.App.Assemblers;
using Tolvek.Vantholm.App.UI.Splashes;
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Level.Assemblers;

public sealed class LevelAssembler(IAppSplash splash, List<IAssemblerPart> parts, IQualityService quality) : Assembler(parts)
{
    protected override void OnStart() => splash.Show(this);

    protected override void FinishAssembly()
    {
        splash.Hide(this);
        quality.AutoChangeEnabled = true;
    }
}
