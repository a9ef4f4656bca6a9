/*
 * Draws one screen offscreen through OpenGL and compares chosen pixels with the colours they
 * should have. A row of cells, one for each drawing feature, lies over a blue layer that fills the
 * screen, so blue shows wherever a cell leaves a gap. The scene is stepped once before it is
 * captured.
 */
using Quarn.Engine.Desktop;
using Quarn.Engine.Desktop.Rendering;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.Content.UI;
using static Tolvek.Vantholm.Content.UI.Kit;

namespace Tolvek.Vantholm.Tests.Engine.Desktop;

public sealed class InterfacePassTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [OpenGlFact]
    public void Boxes_clips_alpha_slices_fills_and_meshes_reach_the_right_pixels()
    {
        using var context = GlContext.Offscreen();
        using var host = new TestHost();
        using var renderer = new GlRenderer(context, host.Engine);
        var framed = new Sprite(Texture.Generate(30, 30, (x, _) => x < 10 ? Red : Color.White), new SliceBorders(10));
        // Cell n spans x from 200n to 200(n + 1). The point (830, 100) thus lies 30 inside cell 4,
        // past its red border of 10; a plain stretch would spread that border over 67.
        SceneObject[] cells =
        [
            Box(Red, radius: 80),
            Area(Box(Red).Sized(600, 100).At(Pin.BottomLeft)).Clipped(),
            Area(),
            Area(Box(Red)).With(new UiGroup { Alpha = 0.6f }),
            Icon(framed),
            Icon(Sprite.White).Set<UiImage>(image => (image.Fill, image.FillMode) = (0.25f, FillMode.Clockwise)),
            Area().With(new Wedge { Color = Red }),
        ];
        // Added before the lower layer, so the numbers 1 and 0 must decide what lies in front.
        host.Add(Layer("Over", 1, Row(cells.Select(cell => cell.Sized(200))).Gap(0).At(Pin.BottomLeft)));
        host.Add(Layer("Under", 0, Box(Blue)));
        host.Step();

        var picture = renderer.Capture(960, 540);

        (int X, int Y, Color Color)[] expected =
        [
            (100, 100, Red), (100, 0, Red), (6, 6, Blue), (1919, 1079, Blue),
            (398, 50, Red), (400, 50, Blue),
            (700, 100, Color.Mix(Blue, Red, 0.6f)),
            (804, 100, Red), (830, 100, Color.White),
            (1150, 150, Color.White), (1150, 50, Blue), (1050, 150, Blue),
            (1380, 20, Red), (1220, 180, Blue),
        ];
        Assert.All(expected, at => Assert.InRange(Vector4.Distance(at.Color.ToVector(), picture[at.X / 2, at.Y / 2].ToVector()), 0, 0.02f));
    }

    private sealed class Wedge : MeshGraphic
    {
        /// <summary>
        /// The repeated corner flattens the quad to a triangle, leaving the upper left half blue.
        /// </summary>
        protected override void BuildMesh(UiMesh mesh) => mesh.AddQuad(At(-1, -1), At(1, 1), At(1, -1), At(1, -1));

        private UiVertex At(float x, float y) => new(Rect.Size / 2 * new Vector2(x, y), default, Color);
    }
}
