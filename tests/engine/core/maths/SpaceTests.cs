/*
 * Checks the conventions of the maths types: the direction of yaw, the round trip between angles
 * and rotations, the treatment of tiny values and linear curves. The tests are independent and
 * need no engine host.
 */
using CsCheck;

namespace Tolvek.Vantholm.Tests.Engine.Maths;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(90, 1, 0)]
    [InlineData(270, -1, 0)]
    public void Yaw_runs_clockwise_from_forward(float yaw, float x, float z)
    {
        var direction = new Vector3(x, 0, z);

        // Yaw 0 looks along +Z and 90 along +X. The way back must report 270 rather than -90.
        Assert.True(Vector3.Distance(direction, Quaternion.FromYaw(yaw).Turn(Vector3.Forward)) < 1e-5f);
        Assert.Equal(yaw, Quaternion.Facing(direction).Yaw, 0.01);
    }

    [Fact]
    public void The_angles_of_a_rotation_give_that_rotation_again() =>
        Gen.Select(Gen.Int[-180, 180], Gen.Int[-360, 360], Gen.Int[-180, 180]).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.FromAngles(pitch, yaw, roll);
            return Quaternion.FromAngles(rotation.Angles).AngleTo(rotation) < 0.2f;
        });

    [Fact]
    public void What_is_too_small_to_tell_from_zero_is_zero()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-5f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        // Adding 360 to so small a negative float rounds to 360 itself, which lies outside the
        // wrapped range, so zero is expected.
        Assert.Equal(0, Scalar.Wrap(-1e-9f, 360));
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(2, 4)]
    [InlineData(9, 2)]
    public void A_linear_curve_runs_straight_between_its_points_and_level_outside(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 2), (1, 6), (3, 2)).Evaluate(time), 1e-5);
}
