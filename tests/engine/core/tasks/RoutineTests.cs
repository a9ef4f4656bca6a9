/*
 * Checks that routines and tweens resume in the right frames and end with their owners. A TestHost
 * with frames of 1/16 second makes the durations whole numbers of frames without rounding, so
 * exact frame numbers and values can be compared.
 */
using Quarn.Engine.Tweens;

namespace Tolvek.Vantholm.Tests.Engine.Tasks;

public sealed class RoutineTests
{
    [Fact]
    public void A_routine_keeps_to_its_holds_and_stops_with_its_owner()
    {
        using var host = new TestHost { FrameSeconds = 1 / 16f };
        var owner = host.Add(new Owner());
        var frames = new List<int>();

        var routine = owner.StartRoutine(Outer());
        host.Step(12);
        owner.Owner.ActiveSelf = false;
        host.Step(3);

        // The routine starts at once in frame 0, enters Inner in frame 1 and waits 0.25 seconds,
        // or four frames, until 5. The condition holds from 10 on, and the loop then records each
        // frame until the owner is switched off after 12.
        Assert.Equal([0, 1, 5, 10, 11, 12], frames);
        Assert.False(routine.IsRunning);

        IEnumerator<Hold> Outer()
        {
            frames.Add(Clock.Current.Frame);
            yield return Hold.NextFrame;
            yield return Hold.For(Inner());
            yield return Hold.Until(() => Clock.Current.Frame >= 10);
            while (true)
            {
                frames.Add(Clock.Current.Frame);
                yield return Hold.NextFrame;
            }
        }

        IEnumerator<Hold> Inner()
        {
            frames.Add(Clock.Current.Frame);
            yield return Hold.Seconds(0.25f);
            frames.Add(Clock.Current.Frame);
        }
    }

    [Fact]
    public void A_tween_waits_eases_and_ends_exactly_unless_its_owner_goes_first()
    {
        using var host = new TestHost { FrameSeconds = 1 / 16f };
        var doomed = host.Add(new SceneObject("Doomed"));
        var values = new List<float>();
        var completions = 0;

        // InQuad squares the progress: a quarter of the way gives 10 + 16 / 16 = 11, half gives 14
        // and three quarters 19. The wait of two frames adds no values of its own.
        var tween = Tween.Run(10, 26, 0.25f, values.Add).Eased(Ease.InQuad).After(0.125f).Then(() => completions++);
        // Adds 100 so that a wrongly completed orphan cannot be mistaken for the tween finishing
        // twice.
        var orphan = Tween.Move(doomed.Transform, Vector3.One, 0.25f).Then(() => completions += 100);
        doomed.Destroy();
        // Ended must complete for the orphan too, although its Then callback is not run.
        host.Finish(Task.WhenAll(tween.Ended, orphan.Ended));

        Assert.Equal([10, 11, 14, 19, 26], values);
        Assert.Equal(1, completions);
    }

    private sealed class Owner : Component;
}
