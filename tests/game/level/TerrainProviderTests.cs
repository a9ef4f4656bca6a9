/*
 * Checks how buildings take and give back terrain cells, and how a cell is looked up by world or
 * screen point. TestTerrain fills the grid, from a function of column and row where a test gives
 * one, and makes buildings out of colliders. Adding a building turns the cells under it into
 * Tower, turning it marks them TowerRotating, and removing it frees them. The provider remembers
 * which buildings are on the terrain, so adding twice or removing twice throws.
 */
using Quarn.Engine.Collision;
using static Tolvek.Vantholm.Level.Providers.TerrainType;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class TerrainProviderTests
{
    [Fact]
    public void A_sphere_takes_the_cells_within_its_radius()
    {
        using var host = new TestHost();
        var terrain = new TestTerrain(host);

        terrain.Provider.AddColliderToGroundTerrain(
            terrain.Building(Vector3.Zero, 0, new SphereCollider { Radius = 1 }), overrideRoad: false);

        // The origin lies between columns 127 and 128 and rows 95 and 96. The disc takes four by
        // four cells around it without the four corners, 12 in all.
        Assert.Equal(
            from x in Enumerable.Range(126, 4) from y in Enumerable.Range(94, 4) where x is 127 or 128 || y is 95 or 96 select (x, y),
            terrain.CellsOf(Tower));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    [InlineData(215, false)]
    [InlineData(40, true)]
    public void A_long_footprint_lies_along_its_building(float yaw, bool isCapsule)
    {
        using var host = new TestHost();
        var terrain = new TestTerrain(host);
        var position = new Vector3(10, 0, -7);
        Collider collider = isCapsule
            ? new CapsuleCollider { Radius = 2, Height = 12 }
            : new BoxCollider { Size = new Vector3(4, 1, 12) };

        terrain.Provider.AddColliderToGroundTerrain(terrain.Building(position, yaw, collider), overrideRoad: false);

        // Both shapes are 4 wide and 12 long, so 5 ahead and 1 aside are inside. The points at 7.2
        // and 3.2 lie 1.2 beyond the edge, which leaves room for the coarseness of the cells.
        Assert.Equal([Tower, Tower, Tower, Tower], new[] { At(0, 5), At(0, -5), At(1, 0), At(-1, 0) });
        Assert.Equal([Ground, Ground, Ground, Ground], new[] { At(0, 7.2f), At(0, -7.2f), At(3.2f, 0), At(-3.2f, 0) });

        TerrainType At(float right, float forward)
        {
            // The offset is turned with the building, so the same four points serve for any yaw.
            // The false marks the position as a world point, not a screen one.
            terrain.Provider.TryGetTerrainType(
                position + Quaternion.FromYaw(yaw).Turn(new Vector3(right, 0, forward)), false, out var type);
            return type;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Road_is_taken_only_on_request_and_water_never(bool overrideRoad)
    {
        using var host = new TestHost();
        var terrain = new TestTerrain(host, (x, _) => x == 127 ? Road : x == 128 ? Water : Ground);

        terrain.Provider.AddColliderToGroundTerrain(
            terrain.Building(Vector3.Zero, 0, new SphereCollider { Radius = 3 }), overrideRoad);

        // Column 126 is ground and is taken either way, which proves that the sphere covers this
        // row.
        Assert.Equal(
            [Tower, overrideRoad ? Tower : Road, Water], Enumerable.Range(126, 3).Select(x => terrain.Data.GetTerrainType(x, 95)));
    }

    [Fact]
    public void A_building_over_the_edge_with_an_unsupported_collider_is_added_turned_and_removed_without_touching_another()
    {
        using var host = new TestHost();
        var terrain = new TestTerrain(host);
        var provider = terrain.Provider;
        // Stands close enough for the second building to overlap it, so that shared cells are put
        // to the test.
        provider.AddColliderToGroundTerrain(terrain.Building(new Vector3(70, 0, 55), 0, new SphereCollider { Radius = 3 }), false);
        var others = terrain.CellsOf(Tower).ToList();
        // The flat collider is passed over without stopping the box after it from taking its
        // cells.
        var building = terrain.Building(new Vector3(74, 0, 55), 30, new FlatCollider(), new BoxCollider { Size = new Vector3(6) });
        var changes = 0;
        // Subscribed after the first building, so the two changes counted at the end are the
        // second one's adding and removal. Neither its turning nor the refused calls raise the
        // event.
        provider.ColliderOnGroundChanged += () => changes++;

        provider.AddColliderToGroundTerrain(building, overrideRoad: false);
        // Cells already held by the first building are not the second one's own: they stay Tower
        // while it turns and after it is removed.
        var own = terrain.CellsOf(Tower).Except(others).ToList();
        provider.SetTowerRotation(building, isRotating: true);
        Assert.NotEmpty(own);
        Assert.Equal(own, terrain.CellsOf(TowerRotating));
        Assert.Contains(
            "already added",
            Assert.Throws<InvalidOperationException>(() => provider.AddColliderToGroundTerrain(building, false)).Message);

        provider.SetTowerRotation(building, isRotating: false);
        Assert.Empty(terrain.CellsOf(TowerRotating));

        provider.RemoveColliderFromGroundTerrain(building);
        Assert.Equal(others, terrain.CellsOf(Tower));
        Assert.Contains(
            "don't added",
            Assert.Throws<InvalidOperationException>(() => provider.RemoveColliderFromGroundTerrain(building)).Message);
        Assert.Equal(2, changes);
    }

    /// <summary>
    /// Columns grow to the right and rows upward on the screen, so a high y gives water. A point
    /// off the screen gives None and false.
    /// </summary>
    [Theory]
    [InlineData(10, 10, true, Road)]
    [InlineData(1910, 10, true, Ground)]
    [InlineData(10, 1070, true, Water)]
    [InlineData(-200, 500, false, None)]
    public void A_screen_point_gives_the_cell_under_it(float x, float y, bool isFound, TerrainType expected)
    {
        using var host = new TestHost();
        // Water is tested first, so the upper left corner is water though its column is below 128.
        var terrain = new TestTerrain(host, (column, row) => row > 96 ? Water : column < 128 ? Road : Ground);

        Assert.Equal((isFound, expected), (terrain.Provider.TryGetTerrainType(new Vector3(x, y, 0), true, out var type), type));
    }
}
