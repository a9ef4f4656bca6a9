/*
 * Adds the log window and the cheat menu to a running host and gives each a key. AddTo takes the
 * services from the application's container, builds both layouts, puts them under the lasting
 * scene objects and attaches a Hotkey that calls the window's own toggle.
 */
using Quarn.Engine.Input;
using Tolvek.Vantholm.App.Cheats;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.App.Logs;
using Tolvek.Vantholm.Content.UI;

namespace Tolvek.Vantholm.Content.DevTools;

/// <summary>The log window (F1) and the cheat menu (F2). Only a run with "--dev" has them.</summary>
public static class DeveloperTools
{
    /// <summary>The application's container must be up.</summary>
    public static void AddTo(EngineHost host, LogSettings logs)
    {
        // Start loads the application scene before it calls this, which is what the null-forgiving
        // mark relies on.
        var app = host.Scenes.AppContainer!;
        var cheats = app.Resolve<ICheatsProvider>();

        var logWindow = LogWindowLayout.Build(app.Resolve<ILogService>(), new LogsFileWriter(logs), new LogsFileSender(logs));
        var log = host.Scenes.Lasting.Add(logWindow).Get<LogWindowMediator>();
        log.Initialize();
        // The key is on the layer, while ShownIf hides only the window inside it, so closing the
        // window does not hide the object that listens for the key.
        logWindow.With(new Hotkey(KeyCode.F1, log.ChangeLogWindowEnabled));

        var menu = host.Scenes.Lasting.Add(CheatMenuLayout.Build(
            new AppCheatCategory(cheats),
            new BotsCheatCategory(cheats),
            new QualityCheatCategory(cheats),
            new MatchCheatCategory(cheats),
            new MetaCheatCategory(cheats)));
        menu.With(new Hotkey(KeyCode.F2, menu.Get<CheatWindowViewModel>().SwitchSetActiveWindow));
    }

    /// <summary>
    /// Acts in the update where the key is reported as pressed.
    /// </summary>
    private sealed class Hotkey(KeyCode key, Action act) : Component
    {
        protected override void OnUpdate()
        {
            if (Host.Input.Keyboard.WasPressed(key))
                act();
        }
    }
}
