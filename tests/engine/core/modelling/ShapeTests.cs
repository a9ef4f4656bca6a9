/*
 * Checks that generated shapes become closed meshes with outward facets, and that models assembled
 * from parts put them where they were drawn. The solids live in one table of shapes and known
 * volumes; its keys feed the theory, which looks each shape up again by name. The model test
 * builds one model twice to compare positions and shared meshes.
 */
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;
using static Quarn.Engine.Modelling.Shapes;

namespace Tolvek.Vantholm.Tests.Engine.Modelling;

public sealed class ShapeTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// The area is 2 for the foot and 2 for the upright, so a thickness of 2 gives the volume 8.
    /// </summary>
    private static readonly (double, double)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// Volumes are those of the faceted solid, not the round one. A cylinder of radius 1 with four
    /// sides has a square base of area 2, so height 3 gives 6, and the cone a third of that. The
    /// mirrored entry expects 2 because the unit box stays and gains its reflection.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Paint, 1, 2, 3), 6),
        ["bevelled box"] = (Box(Paint, 2, 2, 2, bevel: 0.5), 6.333f),
        ["cylinder"] = (Cylinder(Paint, 1, 3, sides: 4), 6),
        ["cone"] = (Cone(Paint, 1, 3, sides: 4), 2),
        ["ball"] = (Ball(Paint, 1, sides: 4, bands: 2), 1.333f),
        ["lump"] = (Lump(Paint, 1), 2.535f),
        ["rod"] = (Rod(Paint, (1, 1, 1), (1, 4, 5), 1), 10),
        ["concave slab"] = (Slab(Paint, 2, LetterL), 8),
        ["concave extrusion, drawn the other way round"] = (Extrude(Paint, 2, [.. LetterL.Reverse()]), 8),
        ["mirrored"] = (Box(Paint, 1, 1, 1).Yawed(20).At(3, 0, 0).Mirrored(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndEveryFacetLooksOutwards(string name)
    {
        // Moving the shape off the origin makes gaps visible: the sum below is independent of
        // position only for a closed surface.
        var mesh = Solids[name].Shape.At(5, 7, 9).ToMesh();
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            // Adds the signed volume of the tetrahedron between the origin and this triangle. A
            // facet wound the wrong way subtracts instead of adding.
            volume += Vector3.Dot(a, Vector3.Cross(b - a, c - a)) / 6;
            Assert.InRange(Vector3.Cross(b - a, c - a).AngleTo(triangle[2].Normal), 0, 0.5f);
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void PartsStandWhereTheirShapesWereDrawnAndShareTheirMeshes()
    {
        using var host = new TestHost();
        var arm = Part("Arm", (1, 2, 0), Box(Paint, 1, 1, 1).At(2, 2, 0), Anchor("Hand", (3, 2, 0)));
        // One arm is used three times: as drawn, raised by 5, and flipped to the other side.
        var model = new Model("Figure", Anchor("Body", (0, 1, 0), arm, arm.At(0, 5, 0, "Upper"), arm.Flipped("Left")));
        var (built, other) = (model.Build(), model.Build());

        Assert.Equal(new Vector3(3, 2, 0), built.FindChild("Body/Arm/Hand")!.Transform.Position);
        Assert.Equal(new Vector3(-3, 2, 0), built.FindChild("Body/Left/Hand")!.Transform.Position);
        // The height 7.5 is the drawn height 2, plus half the unit box, which stands on its base,
        // plus the shift of 5.
        Assert.Equal(new Vector3(2, 7.5f, 0), built.FindChild("Body/Upper")!.Get<MeshRenderer>().Bounds.Center);
        Assert.Same(built.FindChild("Body/Upper")!.Get<MeshRenderer>().Mesh, other.FindChild("Body/Arm")!.Get<MeshRenderer>().Mesh);
    }
}
