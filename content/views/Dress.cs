/*
 * Adds bars, reach marks and dotted rings to a view as child objects, and returns the component
 * that drives each. The materials, shapes and models are static and shared by the views. Bars are
 * drawn over the scene without a depth test, while the marks lie flat just above the ground.
 */
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.View;
using static Quarn.Engine.Modelling.Shapes;
using static Tolvek.Vantholm.Content.Palette;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>What stands around a model on the field: its bars, and its marks on the ground.</summary>
internal static class Dress
{
    private const float BarHeight = 0.5f;
    /// <summary>
    /// The rim for a bar of full thickness; AddBar scales it, so a thickness of 0.25 gets a rim of
    /// 0.07.
    /// </summary>
    private const float BarRim = 0.14f;

    /// <summary>Above the decks of bridges.</summary>
    private const float MarkHeight = 0.12f;

    /// <summary>
    /// Without a depth test, distance cannot decide which plate covers which, so AddPlate gives
    /// each plate an order.
    /// </summary>
    private static readonly Material OnTop = new(Shader.Plain, Blend.Alpha) { TestsDepth = false, Order = 1000 };

    /// <summary>
    /// The shader takes the least distance to any edge: the outer circle at 0.5, the inner one if
    /// _RadiusInner is above 0, and the sides of a sector if _Fill is below 1. A _Fill of 0.25
    /// leaves 45 degrees either side of the quad's upward axis. The clamp to 1.5 stays below a
    /// quarter turn, past which the sine would fall again. The rim is drawn at 0.9 of the colour's
    /// alpha, and the glow falls from 0.34 at the edge to 0.14 further in.
    /// </summary>
    private static readonly Material Reach = new(new Shader(nameof(Reach), """
        uniform float _RadiusInner, _Fill, _OutlineWidth;
        vec4 surface() {
            vec2 p = vUv - 0.5;
            float radius = length(p), pixel = fwidth(radius);
            float aside = _Fill < 1.0 ? radius * sin(clamp(_Fill * 3.14159 - abs(atan(p.x, p.y)), -1.5, 1.5)) : 1.0;
            float inside = min(min(0.5 - radius, aside), _RadiusInner > 0.0 ? radius - _RadiusInner : 1.0);
            float width = pixel + _OutlineWidth * 0.3;
            float rim = 1.0 - smoothstep(width, width + pixel, inside);
            float glow = 0.14 + 0.2 * (1.0 - smoothstep(0.0, 0.08, inside));
            return vec4(vColor.rgb, vColor.a * smoothstep(0.0, pixel, inside) * max(rim * 0.9, glow));
        }
        """), Blend.Alpha) { Order = -100 };

    /// <summary>
    /// Must stay above the two arrow models, whose initialisers read it.
    /// </summary>
    private static readonly Shape Arrowhead = Slab(Color.White, 0.3,
        [(0, 2.2), (2.2, -0.4), (0.9, -0.4), (0.9, -2), (-0.9, -2), (-0.9, -0.4), (-2.2, -0.4)]);
    private static readonly Model TurningArrow = new("Turning Arrow", Arrowhead.Painted(Signal).Scaled(1.3));
    private static readonly Model RestingArrow = new("Resting Arrow", Arrowhead.Painted(OffWhite).Scaled(0.7));

    private static readonly Model Dot = new Model("Dot", Cylinder(OffWhite, 0.32, 0.1, sides: 6).At(0, MarkHeight, 0)).In(Material.Plain);
    private static readonly Template DotTemplate = new("Dot", () => Dot.Build());

    extension(SceneObject model)
    {
        // The search includes inactive parts and runs anew each time the result is enumerated;
        // Places takes a fixed list instead.
        public IEnumerable<SceneObject> Parts(string name) => model.Subtree(includeInactive: true).Where(part => part.Name == name);

        public List<Transform> Places(string name) => [.. model.Parts(name).Select(part => part.Transform)];
    }

    /// <summary>A bar that faces the level's camera, which never turns. Rows are counted upwards.</summary>
    /// <param name="thickness">Of its fill, which a small unit's bar has less of, so that a crowd's bars do not hide it.</param>
    public static HealthBar AddBar(this SceneObject view, Color color, float width, float height, int row = 0, float thickness = BarHeight)
    {
        var bar = view.AddChild("Bar");
        var rim = BarRim * thickness / BarHeight;
        // The rotation comes first because the next line reads the bar's tilted Up. With the
        // default thickness, row 0 stands 1.5 along it and row 1 stands 2.14. Plates with their
        // rims are 0.78 tall, so neighbouring rows share one rim of 0.14.
        bar.Transform.LocalRotation = Quaternion.FromAngles(LevelLook.CameraPitch, 0, 0);
        bar.Transform.LocalPosition = Vector3.Up * height + bar.Transform.Up * (3 * thickness + row * (thickness + rim));

        AddPlate(bar, Slate, new Vector2(width, thickness) + new Vector2(2 * rim), order: 0);
        // The coloured plate hangs under an object of its own, so that HealthBar can change the
        // fill's transform without touching the backing.
        var fill = bar.AddChild("Fill");
        AddPlate(fill, color, new Vector2(width, thickness), order: 1);
        return bar.Add(new HealthBar(fill.Transform, width));
    }

    public static ViewAttackRadius AddReach(this SceneObject view)
    {
        var marks = view.AddChild("Marks");
        var arrow = marks.AddChild("Arrow");
        arrow.Transform.LocalPosition = Vector3.Up * MarkHeight;

        var reach = marks.Add(new ViewAttackRadius(AddMark(marks, OffWhite), AddMark(marks, Red))
        {
            Arrow = arrow.Transform,
            TurningArrow = arrow.AddChild(TurningArrow.Build()),
            RestingArrow = arrow.AddChild(RestingArrow.Build()),
        });
        // Hidden from the start, and only after the initialiser has set the arrows.
        reach.AttackRadiusHide();
        return reach;
    }

    public static DottedRadiusView AddDottedRing(this SceneObject view) =>
        view.Add(new DottedRadiusView(DotTemplate, view.AddChild(new SceneObject("Dots") { ActiveSelf = false }).Transform, dotsAmount: 3));

    /// <summary>
    /// The renderer starts disabled, so a new bar stays invisible until its plates are enabled.
    /// </summary>
    private static void AddPlate(SceneObject parent, Color color, Vector2 size, int order) =>
        parent.AddChild("Plate", new MeshRenderer(Mesh.Quad, OnTop) { Color = color, Order = order, Enabled = false })
            .Transform.LocalScale = new Vector3(size, 1);

    private static MeshRenderer AddMark(SceneObject parent, Color color)
    {
        var mark = new MeshRenderer(Mesh.Quad, Reach) { Color = color };
        var place = parent.AddChild("Mark", mark).Transform;
        (place.LocalPosition, place.LocalRotation) = (Vector3.Up * MarkHeight, Quaternion.FromAngles(90, 0, 0));
        return mark;
    }
}
