/*
 * Checks that cameras convert between screen, world and clip space consistently, and that a driven
 * camera follows a virtual one. The tests place cameras in a TestHost and compare results with
 * small tolerances.
 */
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Tests.Engine.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void RaysProjectionAndTheClipMatrixAgree(float? fieldOfView)
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { OrthographicSize = 42, FieldOfView = fieldOfView });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(3, 80, -50), Quaternion.FromAngles(55, 20, 0));

        // The pixel is a quarter across and three quarters up a screen of 1920 by 1080, which
        // corresponds to (-0.5, 0.5) in clip space.
        var point = camera.RayThrough(new Vector2(480, 810)).At(70);
        var clip = Vector4.Transform(point, camera.Viewpoint.WorldToClip);

        Assert.InRange(Vector2.Distance(new Vector2(480, 810), camera.WorldToScreen(point).XY), 0, 0.05f);
        // Dividing by W is what makes the perspective case comparable.
        Assert.InRange(Vector2.Distance(new Vector2(-0.5f, 0.5f), clip.AsVector2() / clip.W), 0, 1e-4f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void FromAboveTheScreensCornerIsLeftOfAndBehindTheCamera()
    {
        using var host = new TestHost();
        var camera = host.Add(new Camera { OrthographicSize = 9 });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, 10, 0), Quaternion.FromAngles(90, 0, 0));

        // The orthographic size is half the height, so 9 up means 16 across. Looking straight down
        // from 10 at depth 10 reaches the ground, and screen zero is the lower left corner.
        Assert.InRange(Vector3.Distance(new Vector3(-16, 0, -9), camera.ScreenToWorld(Vector2.Zero, depth: 10)), 0, 1e-4f);
    }

    [Fact]
    public void TheRigMovesTheCameraOnlyWhileItsDriverRuns()
    {
        using var host = new TestHost();
        var leader = host.Add(new VirtualCamera { OrthographicSize = 42 });
        var rig = host.Add(new SceneObject("Camera", new Camera(), new CameraRigDriver()));

        leader.Transform.Position = Vector3.One;
        host.Step();
        // The leader moves once more after the driver is off, so a camera that still followed
        // would end at zero instead of one.
        rig.Get<CameraRigDriver>().Enabled = false;
        leader.Transform.Position = Vector3.Zero;
        host.Step();

        Assert.Equal((Vector3.One, 42), (rig.Transform.Position, rig.Get<Camera>().OrthographicSize));
    }
}
