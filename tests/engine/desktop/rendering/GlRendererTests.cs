/*
 * Draws small scenes offscreen through GlRenderer and checks pixels, draw calls, allocations and
 * the number of live GL objects. Each test makes a Field, which holds the context, host, renderer,
 * camera and static ground, then puts things on it. Run steps and draws whole frames, while
 * ColorAt captures a picture and reads the colour at a point in the world. Disposing the Field
 * also fails the test if GL has recorded an error.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using SkiaSharp;
using Tolvek.Vantholm.Content;
using Tolvek.Vantholm.Content.Models;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class GlRendererTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Model Block = new("Block", Shapes.Box(Red, 6, 6, 6));

    [OpenGlTheory]
    [InlineData("High")]
    [InlineData("Low")]
    public void ThreeHundredSoldiersTakeFewCallsAndAWarmFrameAllocatesNothing(string quality)
    {
        using var field = new Field(quality);
        // Twenty columns by fifteen rows, 3 units apart: x runs from -30 to 27 and z from -20 to
        // 22.
        for (var i = 0; i < 300; i++)
        {
            var soldier = field.Put(EnemySoldiers.Rifleman.Build(new Animator(Moves.Trooper) { IsStaggered = true },
                new BlobShadow(3, 3)), new Vector3(i % 20 * 3 - 30, 0, i / 20 * 3 - 20));
            soldier.Get<Animator>().SetBool(Animator.Hash("Moving"), true);
            // A different value for each soldier, so the low call count must hold even when their
            // properties differ.
            soldier.FindBelow<MeshRenderer>()!.Properties["_Factor"] = i / 300f;
        }

        // The first frames create caches and buffers; only the five after them are measured.
        field.Run(frames: 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        field.Run(frames: 5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(field.Renderer.DrawCalls, 4, 30);
    }

    [OpenGlTheory]
    [InlineData("High")]
    [InlineData("Low")]
    public void StaticThingsAreDrawnOnceYetHideWhatIsBehindThemAndFollowEveryChange(string quality)
    {
        using var field = new Field(quality);
        field.Run(frames: 2);
        var callsOfBareGround = field.Renderer.DrawCalls;
        var prop = field.Host.Add(Block.Place(Vector3.Zero));
        field.Run(frames: 3);
        // Once settled, the static block is part of the stored backdrop and costs no call of its
        // own.
        Assert.Equal(callsOfBareGround, field.Renderer.DrawCalls);

        // The middle of the block, which stands from 0 to 6. The moving quad there must stay
        // hidden, so the backdrop has to keep depth as well as colour.
        var inside = new Vector3(0, 3, 0);
        var hidden = field.Put(new SceneObject("Hidden", new MeshRenderer(Mesh.Quad, Material.Plain) { Color = Blue }), inside);
        hidden.Transform.LocalScale *= 3;
        field.AssertSettlesOn(Red, inside);

        prop.Get<MeshRenderer>().Color = Color.Black;
        field.AssertSettlesOn(Color.Black, inside);

        prop.Transform.Position = new Vector3(20, 0, 0);
        field.AssertSettlesOn(Blue, inside);

        // Moving the camera makes the stored backdrop stale, so the block must turn up at its new
        // place.
        field.Camera.Transform.Position += new Vector3(20, 0, 0);
        field.AssertSettlesOn(Color.Black, new Vector3(20, 6, 0));
    }

    [OpenGlFact]
    public void MovingThingsCastShadowsOnHighAndHaveBlobsOnLow()
    {
        using var field = new Field("High");
        field.Put(Block.Build(new BlobShadow(30, 30)), Vector3.Zero);
        // Mirror images through the block's centre, both just outside its sides. The sun's shadow
        // reaches only the first, but the blob would darken both alike.
        var (inShadow, inBlob) = (new Vector3(5, 0, 2), new Vector3(-5, 0, -2));

        field.AssertSettlesOn(Palette.Meadow * Daylight.Default.Sky, inShadow);
        field.AssertSettlesOn(Palette.Meadow, inBlob);

        field.Host.Engine.Graphics.Quality = QualityPreset.Low;
        Assert.InRange(field.ColorAt(inBlob).G, 0, 0.8f * Palette.Meadow.G);
        // Equal colours on both sides show that on Low only the blob is left, with no cast shadow.
        field.AssertSettlesOn(field.ColorAt(inBlob), inShadow);
    }

    [OpenGlFact]
    public void PartsOfOneShapeCastInOneCallAndAFillOverItsPlateTakesNone()
    {
        using var field = new Field("High");
        field.Put(Block.Build(), new Vector3(-15, 0, 0));
        field.Run(frames: 2);
        var callsOfOneBlock = field.Renderer.DrawCalls;

        field.Put(new Model("Blue Block", Shapes.Box(Blue, 6, 6, 6)).Build(), new Vector3(15, 0, 0));
        // Without a depth test the order of drawing decides what is seen, so Fill needs a higher
        // Order than Plate at the same spot.
        var onTop = new Material(Shader.Plain, Quarn.Engine.Rendering.Blend.Alpha) { TestsDepth = false, Order = 1000 };
        var bar = new Vector3(0, 4, 10);
        field.Put(new SceneObject("Plate", new MeshRenderer(Mesh.Quad, onTop) { Color = Blue }), bar).Transform.LocalScale *= 6;
        field.Put(new SceneObject("Fill", new MeshRenderer(Mesh.Quad, onTop) { Color = Red, Order = 1 }), bar).Transform.LocalScale *= 3;
        field.Run(frames: 2);

        // Three things are added for two calls: the second block's shadow and the fill must ride
        // along with calls already made.
        Assert.Equal(callsOfOneBlock + 2, field.Renderer.DrawCalls);
        field.AssertSettlesOn(Palette.Meadow * Daylight.Default.Sky, new Vector3(-10, 0, 2));
        field.AssertSettlesOn(Palette.Meadow * Daylight.Default.Sky, new Vector3(20, 0, 2));
        field.AssertSettlesOn(Red, bar);
        // Two units up is beyond the fill, which reaches 1.5, but within the plate, which reaches
        // 3.
        field.AssertSettlesOn(Blue, bar + 2 * Vector3.Up);
    }

    [OpenGlFact]
    public void MarksStampedIntoATextureLastAndShowThroughTheGroundsCoat()
    {
        using var field = new Field("High");
        var stamps = new RenderTexture(32, 32);
        // Keeps the brighter of the old and new texel, so a mark survives after its stamp has
        // gone.
        var keep = new Shader("Keep",
            "uniform sampler2D _New; vec4 surface() { return max(texture(uTexture, vUv), texture(_New, vUv)); }");
        var marks = new UpdatableTexture(32, 32, new Material(keep) { ["_New"] = stamps });
        var coat = new Shader("Coat", "uniform sampler2D _Marks; vec4 surface() { return texture(_Marks, vUv); }")
        { StrengthProperty = "_On" };
        field.Ground.Material = new Material(Shader.Lit) { Coat = coat, ["_Marks"] = marks, ["_On"] = 1f };

        // Looks straight down on the whole ground and sees only the Stamps layer, so world
        // positions match places in the marks.
        var stamper = field.Host.Add(LevelLook.Camera(size: Field.Side / 2, pitch: 90)).Get<Camera>();
        (stamper.Target, stamper.Mask, stamper.Background) = (stamps, Layers.MaskOf("Stamps"), Color.Clear);
        var place = new Vector3(20, 0, 15);
        var stamp = field.Put(new SceneObject("Stamp", new MeshRenderer(Mesh.GroundQuad, Material.Plain) { Color = Blue }), place);
        (stamp.Layer, stamp.Transform.LocalScale) = (Layers.Stamps, new Vector3(16));
        // The main camera does not show the stamp itself, and the marks have not been updated yet.
        field.AssertSettlesOn(Palette.Meadow, place);

        marks.Update();
        stamp.Destroy();
        field.Run(frames: 1);
        // The stamp is gone and its texture is drawn empty by now; this second update must not
        // wipe the mark.
        marks.Update();
        field.AssertSettlesOn(Blue, place);
        // The mirrored place stays bare, which would catch a texture turned upside down.
        field.AssertSettlesOn(Palette.Meadow, place with { Z = -15 });

        field.Ground.Properties["_On"] = 0f;
        field.AssertSettlesOn(Palette.Meadow, place);
    }

    [OpenGlFact]
    public void ACoatWithAMeshOfItsOwnLiesOnlyOnThatMesh()
    {
        using var field = new Field("High");
        // The shader is blue everywhere, so only CoatMesh can limit where it shows.
        var coat = new Shader("Coat", "vec4 surface() { return vec4(0.0, 0.0, 1.0, 1.0); }");
        var (covered, bare) = (new Vector3(20, 0, 15), new Vector3(-20, 0, 15));
        var patch = Mesh.Grid(Rect.Around(covered.XZ, new Vector2(10)), 1, 1);
        field.Ground.Material = new Material(Shader.Lit) { Coat = coat, CoatMesh = patch };

        field.AssertSettlesOn(Blue, covered);
        field.AssertSettlesOn(Palette.Meadow, bare);
    }

    [OpenGlTheory]
    [InlineData("High")]
    [InlineData("Low")]
    public void AScreenEffectChangesTheImageWhileItRuns(string quality)
    {
        using var field = new Field(quality);
        var swap = new Material(new Shader("Swap", "vec4 surface() { return texel().bgra; }"));
        var effect = field.Camera.Owner.Add(new ScreenEffect { Material = swap });
        field.Put(Block.Build(), new Vector3(0, 0, 10));
        // The block is red; with its red and blue channels swapped it must look blue.
        field.AssertSettlesOn(Blue, new Vector3(0, 6, 10));

        effect.Enabled = false;
        field.AssertSettlesOn(Red, new Vector3(0, 6, 10));
    }

    [OpenGlFact]
    public void SpritesLinesAndOutlinesAppearWhereTheyArePut()
    {
        using var field = new Field("Low");
        // Canvas rows run downwards, so this fills the upper half and leaves the lower half
        // transparent.
        var flag = Sprite.Draw(64, 64, canvas => canvas.DrawRect(0, 0, 64, 32, new SKPaint { Color = Blue.ForCanvas }));
        field.Put(new SceneObject("Flag", new SpriteRenderer(flag, new Vector2(12)) { FacesCamera = true }), new Vector3(-20, 8, 0));
        field.Host.Add(new LineRenderer { Points = [new(10, 2, 0), new(20, 2, 0), new(30, 2, 10)], Width = 2, Color = Red });
        var rim = Outline.AddTo(field.Put(Block.Build(), Vector3.Zero)).Single();
        (rim.Owner.ActiveSelf, rim.Properties["_OutlineColor"], rim.OwnMaterial["_OutlineWidth"]) = (true, Blue, 3f);

        field.AssertSettlesOn(Blue, new Vector3(-20, 8, 0) + 3 * field.Camera.Transform.Up);
        field.AssertSettlesOn(Palette.Meadow, new Vector3(-20, 8, 0) - 3 * field.Camera.Transform.Up);
        // The middle of the second, slanting segment.
        field.AssertSettlesOn(Red, new Vector3(25, 2, 5));
        field.AssertSettlesOn(Red, new Vector3(0, 6, 0));
        // One unit outside the block's edge at -3, where only the rim can be seen.
        field.AssertSettlesOn(Blue, new Vector3(-4, 6, 0));
        field.AssertSettlesOn(Blue, new Vector3(0, 0, -4));
    }

    [OpenGlFact]
    public void AModelsPictureShowsItOnATransparentBackground()
    {
        using var field = new Field("High");
        var picture = new ModelPicture(48, 32).Of(Block.Build()).Texture;

        Assert.Equal(Color.Clear, picture[1, 1]);
        Assert.True(picture[24, 16] is { R: > 0.5f, G: 0, A: 1 });
    }

    [OpenGlFact]
    public void WhatIsNoLongerUsedIsFreed()
    {
        using var field = new Field("Low");
        // Lets everything used only at the start expire, so that the baseline is stable.
        field.Run(GlDevice.FramesKept + 3);
        var atRest = field.Renderer.ObjectCount;

        var visitor = field.Put(EnemyVehicles.Tank.Build(), Vector3.Zero);
        visitor.Add(new SpriteRenderer(new Sprite(new Texture(4, 4)), Vector2.One));
        visitor.AddChild("Watcher", new Camera { Target = new RenderTexture(8, 8) });
        field.Run(frames: 1);
        // The lower bound proves that the visitor did create objects, without which the later
        // counts would mean little.
        Assert.InRange(field.Renderer.ObjectCount, atRest + 6, 100);

        // What only its camera drew goes at once; a render texture's picture lives nowhere else, so it stays longer.
        visitor.Destroy();
        field.Run(frames: 4);
        Assert.Equal(atRest + 1, field.Renderer.ObjectCount);
        field.Run(GlDevice.FramesKept);
        Assert.Equal(atRest, field.Renderer.ObjectCount);
    }

    [OpenGlFact]
    public void ABrokenShaderIsReportedOnceAndTheRestIsStillDrawn()
    {
        using var field = new Field("Low");
        field.Host.Add(new MeshRenderer(Mesh.Quad, new Material(new Shader("Typo", "vec4 surface() { return vColour; }"))));

        field.AssertSettlesOn(Palette.Meadow, Vector3.Zero);
        // Several frames have met the broken shader by now, yet one report is expected.
        Assert.Equal(1, field.Host.ExpectError("\"Typo\" does not compile"));
    }

    /// <summary>Sunny, static ground under a camera like a level's.</summary>
    private sealed class Field : IDisposable
    {
        public const float Side = 100;

        /// <summary>
        /// Width and height keep the shape of the 1920 by 1080 screen, so ColorAt can use one
        /// factor for both axes.
        /// </summary>
        private const int Width = 320;
        private const int Height = 180;

        private readonly GlContext _context = GlContext.Offscreen(Width, Height);

        /// <summary>
        /// The property and field initialisers have run by now, so Host, Ground and the context
        /// exist. Single throws if no preset, or more than one, bears the name.
        /// </summary>
        public Field(string quality)
        {
            Renderer = new GlRenderer(_context, Host.Engine);
            Host.Engine.Graphics.Quality = Host.Engine.Graphics.Presets.Single(preset => preset.Name == quality);
            Camera = Host.Add(LevelLook.Camera(size: 24)).Get<Camera>();
            Host.Add(new SceneObject("Land", new Sun(), Ground));
        }

        public TestHost Host { get; } = new();

        public GlRenderer Renderer { get; }

        public Camera Camera { get; }

        public MeshRenderer Ground { get; } =
            new(Mesh.Grid(Rect.Around(default, new Vector2(Side)), 1, 1, _ => Palette.Meadow)) { IsStatic = true };

        /// <summary>
        /// Sets the position before adding, so the thing is never drawn at its old place.
        /// </summary>
        public SceneObject Put(SceneObject thing, Vector3 position)
        {
            thing.Transform.Position = position;
            return Host.Add(thing);
        }

        public void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                Host.Step();
                Renderer.Draw(Width, Height, new PixelRect(0, 0, Width, Height));
            }
        }

        public Color ColorAt(Vector3 point)
        {
            // From screen units to pixels: 960 across becomes 160. The point must be in view, or
            // the index falls outside the picture.
            var pixel = Camera.WorldToScreen(point).XY * Width / Screen.Width;
            return Renderer.Capture(Width, Height)[(int)pixel.X, (int)pixel.Y];
        }

        /// <summary>In the frame after a change, which is drawn directly, and in those that start from the backdrop.</summary>
        public void AssertSettlesOn(Color expected, Vector3 point)
        {
            for (var frame = 0; frame < 3; frame++)
            {
                var seen = ColorAt(point);
                var difference = Vector4.Distance(seen.ToVector(), expected.ToVector());
                // The tolerance spans all four channels together; in a single channel it is under
                // 8 steps of 255.
                Assert.True(difference < 0.03f, $"Frame {frame} has {seen}, not {expected}.");
            }
        }

        public void Dispose()
        {
            // Read while the context is alive, but asserted last so that everything is released
            // even when it fails. The renderer goes before the context that holds its objects.
            var fault = _context.Gl.GetError();
            Renderer.Dispose();
            _context.Dispose();
            Host.Dispose();
            Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, fault);
        }
    }
}
