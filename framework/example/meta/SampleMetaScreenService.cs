/*
 * Gives the meta scene typed screen changes and shows the main screen on initialization.
 */
using Quarn.App.UI.Services;

namespace Quarn.Example.Meta.UI;

public enum SampleMetaScreenId
{
    /// <summary>
    /// Set below zero, so that the real screens count from 0: Main is 0, Shop 1 and Chest 2.
    /// </summary>
    Back = -1,
    Main,
    Shop,
    Chest,
}

public interface ISampleMetaScreenService
{
    void ChangeScreen(SampleMetaScreenId screenId);
}

public sealed class SampleMetaScreenService(IReadOnlyList<ISampleMetaScreen> screens, SignalBus signalBus)
    : ScreenService<ISampleMetaScreen>(screens, signalBus), ISampleMetaScreenService, IInitializable
{
    public void Initialize() => ChangeScreen(SampleMetaScreenId.Main);

    public void ChangeScreen(SampleMetaScreenId screenId) => OnChangeScreenButtonClicked((int)screenId);
}
