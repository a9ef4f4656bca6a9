/*
 * Gives the match typed screen changes over a base service that works with plain numbers. The cast
 * enum value has to equal the id a screen was bound with. Gameplay is shown on initialization.
 */
using Quarn.App.UI.Services;

namespace Quarn.Example.Match.UI;

public enum SampleMatchScreenId
{
    Gameplay,
    Pause,
}

public interface ISampleMatchScreenService
{
    void ChangeScreen(SampleMatchScreenId screenId);
}

public sealed class SampleMatchScreenService(IReadOnlyList<ISampleMatchScreen> screens, SignalBus signalBus)
    : ScreenService<ISampleMatchScreen>(screens, signalBus), ISampleMatchScreenService, IInitializable
{
    public void Initialize() => ChangeScreen(SampleMatchScreenId.Gameplay);

    public void ChangeScreen(SampleMatchScreenId screenId) => OnChangeScreenButtonClicked((int)screenId);
}
