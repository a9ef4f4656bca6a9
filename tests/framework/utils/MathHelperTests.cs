/*
 * Pins down the arithmetic of the small helpers: angles and line crossings in the XZ plane, Bezier
 * curves, timers, counters and colour tags. Most cases are fixed numbers, but the curves are
 * sampled with random points and compared with a numerical slope. Several helpers change their
 * argument through ref, so the tests check that value or call again with the same variable.
 */
using CsCheck;
using Quarn.Utils;

namespace Tolvek.Vantholm.Tests.Framework.Utils;

public sealed class MathHelperTests
{
    [Theory]
    [InlineData(0, -1, 270)]
    [InlineData(-1, 0, 180)]
    [InlineData(1, 1, 45)]
    [InlineData(0, 0, 0)]
    public void A_line_is_measured_from_x_towards_z(float x, float z, float degrees) =>
        Assert.Equal(degrees, new Vector3(3, 9, 4).LineDegreesXZ(new Vector3(3 + x, 0, 4 + z)), 0.001f);

    [Theory]
    [InlineData(10, 350, -20, 370)]
    [InlineData(350, 10, 20, -10)]
    [InlineData(0, 180, 180, 0)]
    [InlineData(180, 0, -180, 180)]
    [InlineData(-1e-9f, -630, 90, 0)]
    public void Angles_take_the_shorter_way_round(float from, float to, float delta, float nearest)
    {
        Assert.Equal(delta, from.GetDegrees360Delta(to));
        // The result is the start angle moved by whole turns to lie nearest the target, which
        // itself is brought into one turn through ref. From 10 to 350 the way is -20, so the start
        // becomes 350 + 20 = 370. In the last row -630 becomes 90.
        Assert.Equal(nearest, from.FitNearestDegreesToTarget(ref to));
        Assert.InRange(to, 0, 359);
    }

    [Fact]
    public void Lines_cross_beyond_their_ends_unless_they_are_parallel()
    {
        var (from, to) = (new Vector3(1, 5, 1), new Vector3(2, 5, 2));

        Assert.True(from.IsLinesCollideXZ(to, new Vector3(10, 0, 0), new Vector3(9, 0, 1), out var crossing));
        // The first line is x = z and the second is x + z = 10, so they meet at 5 and 5, past the
        // given points of both. The heights of 5 are ignored and the crossing has height 0.
        Assert.Equal(new Vector3(5, 0, 5), crossing);
        Assert.False(from.IsLinesCollideXZ(to, new Vector3(1, 0, 0), new Vector3(3, 0, 2), out crossing));
        Assert.Equal(Vector3.Zero, crossing);
    }

    [Fact]
    public void A_curve_ends_at_its_last_point_and_its_derivative_is_its_slope()
    {
        const float Step = 0.005f;
        var point = Gen.Int[-5, 5].Array[3].Select(axes => new Vector3(axes[0], axes[1], axes[2]));

        Gen.Select(point, point, point, point, Gen.Float[0.1f, 0.9f]).Sample((a, b, c, d, t) =>
        {
            // A parameter of 1.5 is past the end and must give the last point exactly.
            Assert.Equal(d, BezierUtils.GetPosition(a, b, c, d, 1.5f));
            AssertSlope(at => BezierUtils.GetPoint(a, b, c, at), BezierUtils.GetDerivative(a, b, c, t));
            AssertSlope(at => BezierUtils.GetPoint(a, b, c, d, at), BezierUtils.GetDerivative(a, b, c, d, t));

            // The slope is measured between two samples one Step either side of t. With
            // coordinates up to 5 the cubic's error is at most 40 * 0.005 * 0.005 = 0.001 per
            // axis, well inside 0.01. Raising Step would use up that margin quickly.
            void AssertSlope(Func<float, Vector3> curve, Vector3 slope) =>
                Assert.InRange(Vector3.Distance((curve(t + Step) - curve(t - Step)) / (2 * Step), slope), 0, 0.01f);
        });
    }

    [Fact]
    public void Timers_and_counters_go_off_and_start_again()
    {
        using var host = new TestHost { FrameSeconds = 0.04f };
        host.Step();
        var (up, down, counter, preCounter) = (0f, 0.1f, 0, 0);

        // Frames of 0.04 reach 0.08 after two ticks and 0.12 after three, so the timer goes off on
        // the third and then starts again.
        Assert.Equal("..x..x", Beats(() => 0.1f.IsTimeOver(ref up)));
        Assert.Equal("..x..x", Beats(() => 0.1f.IsTimeOverDown(ref down)));
        Assert.Equal("..x..x", Beats(() => 2.IsCounterOver(ref counter)));
        // The plain counter lets two calls pass and goes off on the third, while this one goes off
        // on the second.
        Assert.Equal(".x.x.x", Beats(() => 2.IsPreCounterOver(ref preCounter)));

        static string Beats(Func<bool> tick) => string.Concat(Enumerable.Range(0, 6).Select(_ => tick() ? 'x' : '.'));
    }

    [Fact]
    public void Colour_tags_round_halves_to_even()
    {
        // 229.5 becomes 230 (E6) and 25.5 becomes 26 (1A), while Purple's 178.5 goes down to 178
        // (B2).
        Assert.Equal("<color=#99E61A>a</color>", "a".WithColor(LoggerColor.Lemon));
        Assert.Equal("<color=#9966B2>a</color>", "a".WithColor(LoggerColor.Purple));
    }
}
