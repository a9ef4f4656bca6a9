/*
 * Sets up a level's cameras as children of one root, in the constructor. The main camera and the
 * rig above the virtual camera start from the same View, while the stamper looks straight down and
 * draws only the stamps layer into the texture that the caller hands in. Both viewpoints come from
 * LookingAtOrigin, and Place puts them on the objects. LevelScene adds Root to the scene and
 * passes the cameras and the grayscale effect on to the level's installer.
 */
using Assets.Scripts.Tolvek.Vantholm.Quality;
using Quarn.Engine.Animation;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Level;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Level.Utils;
using Tolvek.Vantholm.Match.CameraGrayscale;
using Tolvek.Vantholm.Match.Helpers;

namespace Tolvek.Vantholm.Content.Maps;

/// <summary>A level's cameras: the one that shows it, the rig that holds that one, and the stamper.</summary>
public sealed class LevelCameras
{
    private const float Size = LevelLook.CameraSize;
    private const float Distance = LevelLook.CameraDistance;

    /// <summary>
    /// The three weights add up to 1, so the factor 0.9 alone darkens the picture: pure white
    /// becomes a grey of 0.9.
    /// </summary>
    private static readonly Material Grayscale = new(new Shader(nameof(Grayscale), """
        vec4 surface() { return vec4(vec3(dot(texture(uTexture, vUv).rgb, vec3(0.30, 0.59, 0.11)) * 0.9), 1.0); }
        """));

    /// <summary>
    /// The two axes swing at different speeds, 47 and 61, so the view wanders instead of sliding to
    /// and fro along one line.
    /// </summary>
    private static readonly AnimationGraph Shaking = new AnimationGraph(Clip.Rest).On(
        LevelVirtualCameraController.ShakeTrigger,
        Clip.Once(0.9f).Follow("", Channel.X, time => Jolt(time, 47)).Follow("", Channel.Y, time => Jolt(time, 61)),
        fade: 0);

    /// <param name="stamps">What the stamper draws into. It covers the ground of the terrain mask.</param>
    public LevelCameras(RenderTexture stamps)
    {
        Place(Root.AddChild("Main Camera", Main, new CameraRigDriver(), GrayscaleEffect, new MainCameraView()), View);
        Place(Root.AddChild("Rig"), View).AddChild("Virtual Camera", Virtual, new Animator(Shaking));

        Stamper = new Camera
        {
            OrthographicSize = TerrainData.WorldSize.Y / 2,
            Mask = Layers.MaskOf(Layers.Stamps),
            Background = Color.Clear,
            Target = stamps,
        };
        var stamper = Root.AddChild(
            "Stamper Camera", Stamper, new StamperInitializer(), new StamperCameraView(), new RenderMaskPropsCamera(Stamper));
        Place(stamper, LookingAtOrigin(pitch: 90));
    }

    /// <summary>What every level's main camera sees.</summary>
    public static Viewpoint View { get; } = LookingAtOrigin(LevelLook.CameraPitch);

    public SceneObject Root { get; } = new("Cameras");

    public Camera Main { get; } = new() { OrthographicSize = Size, Near = View.Near, Far = View.Far };

    public VirtualCamera Virtual { get; } = new() { OrthographicSize = Size };

    public CameraGrayscaleEffect GrayscaleEffect { get; } = new() { Material = Grayscale };

    public Camera Stamper { get; }

    private static Viewpoint LookingAtOrigin(float pitch)
    {
        var rotation = Quaternion.FromAngles(pitch, 0, 0);
        // Backing off against its own forward direction keeps the origin in the middle of the view
        // at any pitch. It then lies Distance ahead, well before the far plane at twice that.
        return new Viewpoint(
            rotation.Turn(-Vector3.Forward * Distance), rotation, Size, Screen.Size.X / Screen.Size.Y, 1, 2 * Distance);
    }

    /// <summary>
    /// Only position and rotation are taken over. Size and clipping planes have to be set on the
    /// camera itself, as Main does.
    /// </summary>
    private static SceneObject Place(SceneObject camera, Viewpoint view)
    {
        (camera.Transform.Position, camera.Transform.Rotation) = (view.Position, view.Rotation);
        return camera;
    }

    /// <summary>
    /// The squared factor lets the shake die away: at time 0.5 the swing is at most 1.4 * 0.25 =
    /// 0.35, and at 1 it is 0.
    /// </summary>
    private static float Jolt(float time, float speed) => 1.4f * MathF.Sin(time * speed) * (1 - time) * (1 - time);
}
