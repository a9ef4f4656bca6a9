/*
 * Builds all windows once and then moves them between two parents: the open one is the scroll
 * view's content, the others wait inactive under the second parent. The dictionary finds a window
 * by category, with None for the main one, and a field remembers which is open. Category buttons
 * and the back event lead to OpenNewScreen, which alone changes that field.
 */
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;

namespace Tolvek.Vantholm.App.Cheats;

/// <summary>The cheat menu: a main window with a button for each category, and a window behind each button.</summary>
/// <param name="cheatCategories">In the menu's order.</param>
/// <param name="scrollView">Holds the window that is open.</param>
/// <param name="baseCheatWindowParent">Holds the others.</param>
public sealed class CheatMediator(IReadOnlyList<ICheatCategory> cheatCategories, UiScrollView scrollView, Transform baseCheatWindowParent)
    : Component
{
    private readonly Dictionary<CheatCategory, UiRect> _cheatWindows = [];
    /// <summary>
    /// Starts as None, the key of the main window.
    /// </summary>
    private CheatCategory _currentCheatCategory;

    private CheatWindowViewModel ViewModel => field ??= Owner.Get<CheatWindowViewModel>();

    protected override void OnCreated()
    {
        var utils = Owner.Get<CheatUtils>();
        ViewModel.BackToMainScreen += BackButtonHandler;

        var mainWindow = utils.CreateCheatCategoryWindow("MainWindow", scrollView.Transform, forceActivate: true);
        _cheatWindows.Add(CheatCategory.None, mainWindow);

        // Each category needs a value of its own, and not None, because Add throws on a key that
        // is taken.
        foreach (var category in cheatCategories)
        {
            var name = category.Category.ToString();
            var window = utils.CreateCheatCategoryWindow(name, baseCheatWindowParent, forceActivate: false);
            // Has to come before Init, whose buttons and toggles are made with these utils under
            // this parent.
            category.InjectCheatDependencies(utils, window.Transform);
            category.Init();
            _cheatWindows.Add(category.Category, window);
            utils.CreateButton(name, () => OpenNewScreen(category.Category), mainWindow.Transform);
        }

        // Here the current and the next window are both the main one. It is moved out and back in,
        // which sets the scroll view's content and offset.
        OpenNewScreen(CheatCategory.None);
    }

    protected override void OnDestroyed() => ViewModel.BackToMainScreen -= BackButtonHandler;

    private void OpenNewScreen(CheatCategory category)
    {
        var (current, next) = (_cheatWindows[_currentCheatCategory], _cheatWindows[category]);
        // The old window is put away before the next is shown. In the other order the first call,
        // where both are the same, would leave the main window hidden.
        current.Owner.ActiveSelf = false;
        baseCheatWindowParent.Owner.AddChild(current.Owner);

        // Under the scroll view's thumb.
        scrollView.Owner.AddChild(next.Owner).SiblingIndex = 0;
        scrollView.Content = next;
        scrollView.Offset = Vector2.Zero;
        next.Owner.ActiveSelf = true;
        _currentCheatCategory = category;
    }

    private void BackButtonHandler()
    {
        if (_currentCheatCategory == CheatCategory.None)
            ViewModel.IsActive = false;
        else
            OpenNewScreen(CheatCategory.None);
    }
}
