/*
 * Tests the service that keeps at most one hint visible. A Hint raises OnHintShowClick when its
 * button is clicked, and the service, once watching it, decides which HintVisible to set or clear.
 * The hint itself never changes that flag, so its value shows what the service did.
 */
using Quarn.App.Monos;
using Quarn.Engine.Input;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.UI.Hint;

namespace Tolvek.Vantholm.Tests.Framework.UI;

public sealed class HintServiceTests
{
    [Fact]
    public void One_hint_shows_at_a_time_until_tapped_again_unwatched_timed_out_or_a_press_ends()
    {
        using var host = new TestHost();
        using var service = new HintService(host.Add(new CoroutineProvider()), host.Add(new MonoUpdater()));
        var canvas = host.Add(new SceneObject("Canvas", new UiRect(), new Canvas()));
        Hint left = new(canvas, -300), right = new(canvas, 300);
        service.WatchAdd(left);
        // Watching twice must not subscribe twice, or one tap would be handled as two and close
        // the hint it had just opened.
        service.WatchAdd(left);
        service.WatchAdd(right);

        Tap(left);
        Assert.True(left.HintVisible);
        Tap(right);
        Assert.Equal((false, true), (left.HintVisible, right.HintVisible));
        Tap(right);
        Assert.False(right.HintVisible);

        service.Show(left);
        // The visible time of 2 is in seconds, which takes about 120 steps of the host.
        Assert.InRange(host.StepUntil(() => !left.HintVisible), 120, 121);

        service.Show(left);
        host.Play(queue => queue.KeyDown(KeyCode.Space));
        Assert.True(left.HintVisible);
        // Releasing the key is what hides the hint; pressing it alone does not.
        host.Play(queue => queue.KeyUp(KeyCode.Space));
        Assert.False(left.HintVisible);

        Tap(left);
        service.WatchRemove(left);
        Assert.False(left.HintVisible);

        void Tap(Hint hint)
        {
            host.Click(hint.Button.Rect.OnScreen.Center);
            host.Step(3);
        }
    }

    private sealed class Hint : IHintViewModel
    {
        public Hint(SceneObject canvas, float x)
        {
            canvas.AddChild("Hint", new UiRect { AnchoredPosition = new Vector2(x, 0), SizeDelta = new Vector2(100) }, Button);
            // Property initializers run before the constructor body, so Button already exists
            // here.
            Button.Clicked += () => OnHintShowClick?.Invoke(this);
        }

        public event Action<IHintViewModel>? OnHintShowClick;

        public UiButton Button { get; } = new();

        public float HintVisibleTime => 2;

        public bool HintVisible { get; set; }
    }
}
