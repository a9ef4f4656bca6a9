/*
 * Starts a game with the developer tools enabled and offers short commands for its cheat menu as
 * extensions of TestGame. InMatch builds on InMeta, and OpenWindow on OpenCategory and Use; Use
 * and Pick both find their widget through Control. Buttons and toggles are found by their text, so
 * a changed label breaks the callers.
 */
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Tools.Play;

namespace Tolvek.Vantholm.Tests.DevTools;

/// <summary>Works the developer tools by keyboard and pointer.</summary>
internal static class Developer
{
    public static TestGame InMeta(string? dataFolder = null, string logServer = "", Func<HostOptions, HostOptions>? adjust = null)
    {
        // IsDevelopment is applied after the caller's adjust, so adjust cannot switch it off.
        var game = new TestGame(dataFolder, adjust: options => (adjust?.Invoke(options) ?? options) with { IsDevelopment = true });
        game.SkipLessons();
        game.Start(new LogSettings { Server = logServer }).WaitForScene(MetaSceneLoader.SceneKey);
        return game;
    }

    public static TestGame InMatch()
    {
        var game = InMeta();
        game.EnterMission("Mission 1", difficulty: 0);
        return game;
    }

    extension(TestGame game)
    {
        public IEnumerable<CheatDebugWindowViewModel> Windows => game.Engine.Scenes.AllOf<CheatDebugWindowViewModel>();

        public void OpenCategory(string category)
        {
            game.Host.Press(KeyCode.F2);
            game.Use(category);
        }

        /// <summary>Opens a floating window from the closed menu, and closes the menu again.</summary>
        public CheatDebugWindowViewModel OpenWindow(string category, string button)
        {
            game.OpenCategory(category);
            game.Use(button);
            game.Click<CheatWindowViewModel>(vm => vm.BackToMainScreenHandler());
            game.Click<CheatWindowViewModel>(vm => vm.BackToMainScreenHandler());
            // Other windows may still be open, so the last one is taken as the one just opened.
            return game.Windows.Last();
        }

        /// <summary>Scrolls to the newest button or toggle with a text, and clicks it.</summary>
        public void Use(string text)
        {
            game.Step();
            var control = game.Control(text);
            var view = control.FindAbove<UiScrollView>()!;
            // Brings the control to the middle of the view so that the click can reach it: with
            // centres at 300 for the view and 100 for the control, the offset grows by 200.
            view.Offset += Vector2.UnitY * (view.Rect.OnScreen.Center.Y - control.Get<UiRect>().OnScreen.Center.Y);
            game.Click(control);
        }

        // The text must match exactly, and Last throws when no button or toggle has it.
        public SceneObject Control(string text) => game.Engine.Scenes.Objects()
            .Last(widget => (widget.Find<CheatButtonViewModel>()?.Text ?? widget.Find<CheatToggleViewModel>()?.Text) == text);

        /// <summary>Picks an option of the drop-down that stands beside a button.</summary>
        public void Pick(string button, string option)
        {
            game.Click(game.Control(button).Parent!.FindBelow<UiDropDown>()!.Owner);
            game.Click(game.Engine.Scenes.FindNamed("Open list")!.Subtree().First(row => row.Name == option));
        }
    }
}
