/*
 * Gives the meta screens typed ids on top of a screen service that works with plain numbers.
 * MetaScreenService and the button view model both cast the enum to that number.
 */
using Quarn.App.UI.Screens.Logics;
using Quarn.App.UI.Screens.ViewModels;
using Quarn.App.UI.Services;

namespace Tolvek.Vantholm.Meta.UI;

public enum MetaScreenId
{
    /// <summary>
    /// Main follows -1 and is therefore 0, Grades 1, and so on; inserting a member shifts the
    /// numbers after it.
    /// </summary>
    Back = -1,
    Main,
    Grades,
    Heroes,
    HeroOverview,
}

public interface IMetaScreen : IScreen;

public interface IMetaScreenService
{
    void ChangeScreen(MetaScreenId id);
}

public sealed class MetaScreenService(List<IMetaScreen> screens, SignalBus signalBus)
    : ScreenService<IMetaScreen>(screens, signalBus), IMetaScreenService
{
    public void ChangeScreen(MetaScreenId id) => OnChangeScreenButtonClicked((int)id);
}

public sealed class ButtonChangeMetaScreenViewModel(MetaScreenId screenId) : ButtonChangeScreenViewModel
{
    public override int ScreenId => (int)screenId;
}
