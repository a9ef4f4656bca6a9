/*
 * Gives cheats a window to fill with widgets and to hook into through events. The Create methods
 * pass their arguments to CheatUtils along with this window's content, so the widgets land inside
 * it. The start, update and destroy events repeat the component's own callbacks, which lets a
 * cheat run code each update without a class of its own.
 */
using Quarn.App.UI;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Cheats.ViewModels;

/// <summary>A floating window. It lives until it is closed, whatever the menu and the scenes do.</summary>
/// <param name="content">Where its widgets go.</param>
public sealed class CheatDebugWindowViewModel(Transform content) : MonoViewModel
{
    public event Action? OnStartEvent;

    public event Action? OnUpdateEvent;

    public event Action? OnDestroyEvent;

    public string WindowName { get; set => Set(ref field, value); } = "";

    /// <summary>
    /// Must be set before any Create method is called, since each of them goes through it.
    /// </summary>
    public CheatUtils CheatUtils { get; set; } = null!;

    public Vector2 Position
    {
        get => Owner.Get<UiRect>().AnchoredPosition;
        set => Owner.Get<UiRect>().AnchoredPosition = value;
    }

    public void ExitHandler() => Owner.Destroy();

    public CheatButtonViewModel CreateButton(string text, Action? onClick) => CheatUtils.CreateButton(text, onClick, content);

    public CheatInputFieldViewModel CreateInputField(string holderText) => CheatUtils.CreateInputField(holderText, content);

    public CheatToggleViewModel CreateToggle(string text, bool value, Action<bool>? onChanged) =>
        CheatUtils.CreateToggle(text, value, onChanged, content);

    public CheatDropdownViewModel CreateDropDown(IEnumerable<string> options, Action<int>? onChanged) =>
        CheatUtils.CreateDropdown(options, onChanged, content);

    public CheatInputFieldWithButtonViewModel CreateInputFieldWithButton(string holderText, string buttonText, Action<string>? onClick) =>
        CheatUtils.CreateInputFieldWithButton(holderText, buttonText, onClick, content);

    public CheatDropdownWithButtonViewModel CreateDropdownWithButton(
        string buttonText, IEnumerable<string> options, int currentIndex, Action<int>? onClick) =>
        CheatUtils.CreateDropdownWithButton(buttonText, options, currentIndex, onClick, content);

    /// <summary>The next time a scene with this in its name loads, a new window takes this one's place.</summary>
    public void RebuildOnLoad(string sceneNamePart, Func<CheatDebugWindowViewModel> build)
    {
        Host.Scenes.SceneLoaded += OnSceneLoaded;
        // The scene host outlives the window, and without this a closed window would still be
        // called at the next load, and would open a new one.
        OnDestroyEvent += () => Host.Scenes.SceneLoaded -= OnSceneLoaded;

        void OnSceneLoaded(Scene scene)
        {
            if (!scene.Name.Contains(sceneNamePart))
                return;

            // Read before the owner is destroyed, because the position is kept in the owner's
            // rect. The new window then opens where the player had dragged the old one.
            var position = Position;
            Owner.Destroy();
            // The subscription was this window's own. The new one follows later loads only if
            // build calls RebuildOnLoad itself.
            build().Position = position;
        }
    }

    protected override void OnStart() => OnStartEvent?.Invoke();

    protected override void OnUpdate() => OnUpdateEvent?.Invoke();

    protected override void OnDestroyed() => OnDestroyEvent?.Invoke();
}
