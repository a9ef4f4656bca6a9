/*
 * Plays small clips on a model with a single moving part, the arm, and reads the result from the
 * arm's transform. Model builds the object tree and adds it to a test host; the test sets
 * parameters on the animator, steps the host and compares the pose with numbers worked out from
 * the clip. The clips and the Soldier graph are static and shared, while host and model are made
 * anew in each test. Dial stands beside the animator as a number that clips and events can write.
 */
using Quarn.Engine.Animation;
using static Quarn.Engine.Animation.Channel;

namespace Tolvek.Vantholm.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    private static readonly int Moving = Animator.Hash("Moving");
    private static readonly int Dead = Animator.Hash("Dead");
    private static readonly int Shooting = Animator.Hash("Shooting");
    private static readonly int Throw = Animator.Hash("Throw");

    /// <summary>
    /// The four clips each write a different channel of the arm, so the pose alone tells which of
    /// them is playing: pitch, height, depth or scale.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop(1).Wave("Arm", Pitch, 30);
    private static readonly Clip Fall = Clip.Once(0.5f).Key("Arm", Y, 0, -1);
    /// <summary>
    /// Follow hands the function the share of the clip that has passed, not seconds: 0.25 s into
    /// this half-second clip, Z is 0.5. That makes Z a readout of how far the clip has run.
    /// </summary>
    private static readonly Clip Recoil = Clip.Once(0.5f).Follow("Arm", Z, time => time);
    private static readonly Clip Toss = Clip.Once(0.5f).Key("Arm", Scale, 2);

    /// <summary>
    /// The rules rank in the order written: Dead beats Throw, Throw beats Shooting, and Walk comes
    /// last. With finish, Recoil plays to its end after Shooting is off. No test sets Stuck, so
    /// Walk depends on Moving alone.
    /// </summary>
    private static readonly AnimationGraph Soldier = new AnimationGraph()
        .While("Dead", Fall).On("Throw", Toss).While("Shooting", Recoil, fade: 0, finish: true).While("Moving & !Stuck", Walk);

    [Fact]
    public void The_first_rule_that_applies_plays_and_a_trigger_waits_its_turn()
    {
        using var host = new TestHost();
        var (animator, arm) = Model(host, Soldier);

        animator.SetBool(Moving, true);
        host.StepSeconds(0.25f);
        // A quarter of the way through the one-second wave is its peak, the full 30 degrees.
        Assert.Equal(30, arm.LocalRotation.Angles.X, 0.1f);

        animator.SetBool(Dead, true);
        animator.SetTrigger(Throw);
        // Dead outranks Throw, so the trigger stays pending for these two seconds while the arm
        // lies at its rest height of 2 minus 1.
        host.StepSeconds(2);
        Assert.Equal(new Vector3(0, 1, 0), arm.LocalPosition);

        animator.SetBool(Dead, false);
        // With Dead off, the waiting trigger fires at last. After 0.3 s the half-second Toss is
        // still playing, with its scale of 2 fully faded in.
        host.StepSeconds(0.3f);
        Assert.Equal(new Vector3(2), arm.LocalScale);

        // Now 0.7 s have passed since Toss began, so it has ended and faded out, and the scale is
        // back at rest.
        host.StepSeconds(0.4f);
        Assert.Same(Walk, animator.CurrentClip);
        Assert.Equal(Vector3.One, arm.LocalScale);
    }

    [Fact]
    public void A_shot_of_one_frame_plays_out_and_the_next_starts_it_anew()
    {
        using var host = new TestHost { FrameSeconds = 0.05f };
        var (animator, arm) = Model(host, Soldier);
        animator.SetBool(Moving, true);

        // Five frames of 0.05 s make 0.25 s, half of Recoil, hence 0.5. The second shot comes
        // while the first still plays; if it did not restart the clip, Z would reach 1 instead.
        for (var shot = 0; shot < 2; shot++)
        {
            animator.SetBool(Shooting, true);
            host.Step();
            animator.SetBool(Shooting, false);
            host.Step(4);
            Assert.Equal(0.5f, arm.LocalPosition.Z, 0.001f);
        }

        // 0.25 s and seven more frames make 0.6 s, past the end of Recoil, so Walk takes over.
        host.Step(7);
        Assert.Same(Walk, animator.CurrentClip);
    }

    [Fact]
    public void Parameters_survive_deactivation_and_the_old_pose_does_not()
    {
        using var host = new TestHost();
        var (animator, arm) = Model(host, Soldier);
        animator.SetBool(Dead, true);
        host.StepSeconds(1);

        animator.Owner.ActiveSelf = false;
        animator.Owner.ActiveSelf = true;

        // Nothing is stepped after the reactivation: Dead is still set, but the arm is already
        // back at its rest height of 2, not at the 1 where Fall had left it.
        Assert.True(animator.GetBool(Dead));
        Assert.Equal(2, arm.LocalPosition.Y);
    }

    /// <summary>
    /// The expected value is 0.2 s times time scale times speed, divided by the clip's 0.5 s. For a
    /// scale of 2 and a speed of 1 that gives 0.4 / 0.5 = 0.8.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.4f)]
    [InlineData(2f, 1f, 0.8f)]
    [InlineData(1f, 0.5f, 0.2f)]
    [InlineData(2f, 0f, 0f)]
    public void Time_scale_and_speed_set_the_pace(float timeScale, float speed, float reached)
    {
        using var host = new TestHost();
        var (animator, arm) = Model(host, new AnimationGraph(Recoil));
        (host.Engine.Clock.TimeScale, animator.Speed) = (timeScale, speed);

        host.StepSeconds(0.2f);

        Assert.Equal(reached, arm.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void Blends_and_layers_add_up_and_the_hook_has_the_last_word()
    {
        using var host = new TestHost();
        var (animator, arm) = Model(host, new AnimationGraph(new Blend("Lean", (0, Clip.Rest), (1, Clip.Rest.Key("Arm", X, 4))))
            .Layer("Legs", Clip.Rest.Key("Arm", X, 10).Key("Arm", Yaw, 50), weight: 0));
        animator.SetFloat(Animator.Hash("Lean"), 0.25f);
        animator.SetLayerWeight("Legs", 0.2f);
        animator.Posed += () => arm.LocalRotation *= Quaternion.FromYaw(5);

        host.Step(3);

        // The blend gives a quarter of 4, which is 1, and the layer a fifth of 10, which is 2. Yaw
        // is a fifth of 50 plus the hook's 5. The hook ran in three frames but counts once,
        // because the pose is written afresh before it.
        Assert.Equal(3, arm.LocalPosition.X, 0.001f);
        Assert.Equal(15, arm.Yaw, 0.01f);
    }

    /// <summary>
    /// In 3.2 s a one-second loop passes its start at 0, 1, 2 and 3 s, its middle at 0.5, 1.5 and
    /// 2.5 s, and its end at 1, 2 and 3 s. A clip that plays once raises the event once wherever it
    /// sits.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 1f, 1)]
    [InlineData(true, 0f, 4)]
    [InlineData(true, 0.5f, 3)]
    [InlineData(true, 1f, 3)]
    public void An_event_is_raised_each_time_it_is_passed(bool loops, float at, int times)
    {
        using var host = new TestHost();
        var (animator, _) = Model(host, new AnimationGraph((loops ? Clip.Loop(1) : Clip.Once(1)).Call<Dial>(at, dial => dial.Value++)));

        host.StepSeconds(3.2f);

        Assert.Equal(times, animator.Owner.Get<Dial>().Value);
    }

    [Fact]
    public void A_staying_state_holds_a_components_number_until_the_next_trigger()
    {
        using var host = new TestHost();
        var value = Of<Dial>(dial => dial.Value, (dial, number) => dial.Value = number);
        // The empty path means the animator's own object, where the Dial sits. Open says nothing
        // about the arm, so the arm that Hide switched off must come back by itself when Open
        // plays again.
        var (animator, arm) = Model(host, new AnimationGraph()
            .On("Open", Clip.Once(0.2f).Key("", value, 0, 7), stay: true)
            .On("Hide", Clip.Once(0.2f).Key("", value, 7, 3).Hide("Arm"), stay: true));

        foreach (var (trigger, held) in new[] { ("Open", 7), ("Hide", 3), ("Open", 7) })
        {
            animator.SetTrigger(Animator.Hash(trigger));
            host.StepSeconds(1);
            Assert.Equal((held, trigger == "Open"), (animator.Owner.Get<Dial>().Value, arm.Owner.ActiveSelf));
        }
    }

    [Fact]
    public void A_pose_that_wakes_another_animator_is_applied_whole()
    {
        using var host = new TestHost();
        var dial = Of<Dial>(dial => dial.Value, (dial, number) => dial.Value = number);
        // Show comes before the dial's key, so the inner animator wakes with part of the outer
        // pose still to be written. Without a fade, one step is enough for the full value of 7.
        var (outer, arm) = Model(host, new AnimationGraph(Clip.Rest.Hide("Arm"))
            .On("Show", Clip.Once(0.2f).Show("Arm").Key("", dial, 7), fade: 0, stay: true));
        var inner = arm.Owner.Add(new Animator(new AnimationGraph(Clip.Rest.Key("Hand", X, 3))));
        var hand = arm.Owner.AddChild("Hand").Transform;
        outer.Enabled = false;
        host.Step();

        // The arm's animator poses as it wakes, in the middle of the pose that wakes it.
        outer.Enabled = true;
        host.Step();
        outer.SetTrigger(Animator.Hash("Show"));
        host.Step();

        Assert.True(inner.IsRunning);
        Assert.Equal((7, 3), (outer.Owner.Get<Dial>().Value, hand.LocalPosition.X));
    }

    [Fact]
    public void Models_of_one_graph_each_move_from_their_own_rest()
    {
        using var host = new TestHost();
        var graph = new AnimationGraph(Clip.Rest.Key("Arm", X, 1));
        var arms = Enumerable.Range(0, 3).Select(_ => Model(host, graph).Arm).ToList();
        // Moved before the first step, so 5 becomes this arm's own rest height. If the graph kept
        // the rest pose for its models, the three would not differ.
        arms[1].LocalPosition = new Vector3(0, 5, 0);

        host.Step();

        Assert.Equal([new(1, 2, 0), new(1, 5, 0), new(1, 2, 0)], arms.Select(arm => arm.LocalPosition));
    }

    [Fact]
    public void A_missing_part_is_reported_once_unless_it_is_optional()
    {
        using var host = new TestHost();
        // The question mark makes "Aerial" optional, so only "Tail" is reported, and once despite
        // three frames.
        Model(host, new AnimationGraph(Clip.Rest.Key("Tail", X, 1).Key("Aerial?", X, 1)));

        host.Step(3);

        Assert.Equal(1, host.ExpectError("Tail"));
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        using var host = new TestHost();
        var (animator, _) = Model(host, Soldier);
        // The first frames may allocate while things are set up. The count starts after them and
        // covers the parameter calls, the thrown Toss and the changes between clips.
        host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetBool(Moving, true);
        animator.SetTrigger(Throw);
        host.Step(90);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static (Animator Animator, Transform Arm) Model(TestHost host, AnimationGraph graph)
    {
        var root = new SceneObject("Model", new Animator(graph), new Dial());
        var arm = root.AddChild("Body").AddChild("Arm").Transform;
        // Set before the model joins the host, so that a height of 2 is the rest pose from which
        // the clips' offsets are counted.
        arm.LocalPosition = new Vector3(0, 2, 0);
        return (host.Add(root).Get<Animator>(), arm);
    }

    private sealed class Dial : Component
    {
        public float Value { get; set; }
    }
}
