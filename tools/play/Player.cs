using System.Linq.Expressions;
using System.Runtime.CompilerServices;
using Quarn.Engine.Bindings;
using Quarn.Engine.Input;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.Tools.Play;

/// <summary>
/// Sits at a headless game as a player would: it may look at anything, but it acts only with the pointer. It knows a button
/// by what the button calls, so it does not mind how a screen is laid out.
/// </summary>
public class Player(EngineHost engine)
{
    public const int FramesPerSecond = 60;

    /// <summary>How long the interface may take to answer a click, in seconds.</summary>
    public const float Moment = 1;

    /// <summary>How long something may take to appear, in seconds.</summary>
    private const float Patience = 10;

    public event Action? FrameEnded;

    public EngineHost Engine => engine;

    /// <summary>In frames a second. A lower one stands for a slow machine.</summary>
    public int FrameRate { get; set; } = FramesPerSecond;

    /// <summary>The splash is down, or has never been up.</summary>
    public bool IsSplashHidden => !Find<AppSplashViewModel>().IsRunning;

    /// <summary>A service of any loaded scene, or of the application.</summary>
    public T Get<T>() where T : class =>
        engine.Scenes.TryResolve<T>() ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");

    /// <summary>The first such component in any scene, active or not.</summary>
    public T Find<T>() where T : class =>
        engine.Scenes.AllOf<T>(includeInactive: true).FirstOrDefault() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            engine.RunFrame(1f / FrameRate);
            if (engine.Application.Failure is { } reason)
                throw new InvalidOperationException($"The game has given up: {reason}");

            FrameEnded?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds * FrameRate));

    /// <summary>Steps until a condition holds; false if the time runs out first.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        for (var frames = seconds * FrameRate; !condition(); frames--)
        {
            if (frames <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Still not true after {seconds} s: {what}");
    }

    /// <summary>Waits until a scene is up and the splash has lifted from it.</summary>
    public void WaitForScene(string key) =>
        WaitUntil(() => engine.Scenes.Find(key) is not null && IsSplashHidden, what: $"\"{key}\" is shown");

    /// <summary>Plays a gesture, and returns after the frame that takes its last event.</summary>
    public void Play(Action<InputQueue> gesture)
    {
        gesture(engine.Input.Queue);
        while (!engine.Input.Queue.IsEmpty)
            Step();
    }

    public void Click(Vector2 point) => Play(queue => queue.Click(point));

    public void Drag(Vector2 from, Vector2 to, int frames = 10) => Play(queue => queue.Drag(from, to, frames));

    /// <summary>Clicks an element, once it is in reach and at rest.</summary>
    public void Click(SceneObject element) =>
        Click(Aim(() => PointOn(element), Patience) ?? throw new TimeoutException($"{element} cannot be clicked."));

    /// <summary>Clicks the button that calls a method, once one is usable, in reach and at rest.</summary>
    /// <param name="method">A call such as <c>vm => vm.Close()</c>, which is only read.</param>
    /// <param name="which">Picks among several view models of the kind.</param>
    public void Click<TViewModel>(Expression<Action<TViewModel>> method, Func<TViewModel, bool>? which = null) =>
        Click(Aim(() => PointOn(method, which), Patience)
            ?? throw new TimeoutException($"No button for {method} of {typeof(TViewModel).Name} can be clicked."));

    /// <summary>As a click on a button, but it soon gives up if there is none.</summary>
    public bool TryClick<TViewModel>(Expression<Action<TViewModel>> method, Func<TViewModel, bool>? which = null) =>
        TryClick(() => PointOn(method, which));

    public bool TryClick(Func<Vector2?> find)
    {
        var point = Aim(find);
        if (point is not null)
            Click(point.Value);

        return point is not null;
    }

    /// <summary>Waits until a point is there and at rest, since a panel that is sliding in would slip from under a click.</summary>
    public Vector2? Aim(Func<Vector2?> find, float seconds = Moment)
    {
        Vector2? last = null;
        return TryWaitUntil(IsAtRest, seconds) ? last : null;

        bool IsAtRest()
        {
            (var before, last) = (last, find());
            return before is { } from && last is { } to && Vector2.Distance(from, to) < 1;
        }
    }

    /// <summary>Where a usable button that calls a method can be clicked just now, if anywhere.</summary>
    public Vector2? PointOn<TViewModel>(Expression<Action<TViewModel>> method, Func<TViewModel, bool>? which = null)
    {
        var name = ((MethodCallExpression)method.Body).Method.Name;
        return engine.Ui.Canvases.SelectMany(canvas => canvas.Owner.AllBelow<EventBinding>())
            .Where(binding => binding.Action.Calls(name) && binding.ViewModel is TViewModel found && which?.Invoke(found) != false)
            .Where(binding => binding.Owner.Find<UiControl>() is not ({ IsUsable: false } or { Enabled: false }))
            .Select(binding => PointOn(binding.Owner))
            .FirstOrDefault(point => point is not null);
    }

    /// <summary>The middle of an element, unless it is off the screen or the pointer would hit something else there.</summary>
    public Vector2? PointOn(SceneObject element)
    {
        var middle = element.Get<UiRect>().OnScreen.Center;
        return Screen.Area.Contains(middle) && engine.Ui.HitTest(middle)?.IsWithin(element) == true ? middle : null;
    }

    /// <summary>Where a point of the world is seen.</summary>
    public Vector2 PointOf(Vector3 worldPoint) => engine.Graphics.MainCamera!.WorldToScreen(worldPoint).XY;
}
