/*
 * Builds a small scene for terrain tests: level cameras, a ground object with a flat collider, and
 * a terrain provider over a mask made in memory. The constructor turns a function from cell to
 * type into the bytes of a mask file and hands those to TerrainData, so its data comes through the
 * file format. MaskBytes holds the byte helpers, which the converter's own tests share.
 */
using Quarn.Engine.Collision;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Maps;
using Tolvek.Vantholm.Level;

namespace Tolvek.Vantholm.Tests.Level;

/// <summary>A level's cameras and ground collider over a grid of the test's own choosing.</summary>
internal sealed class TestTerrain
{
    public const int Width = 256;
    public const int Height = 192;

    private readonly TestHost _host;

    public TestTerrain(TestHost host, Func<int, int, TerrainType>? typeAt = null, float cameraSize = 42)
    {
        _host = host;
        var cameras = new LevelCameras(new RenderTexture(1, 1));
        cameras.Main.OrthographicSize = cameras.Virtual.OrthographicSize = cameraSize;
        host.Add(cameras.Root);

        Data = new TerrainData(MaskOf(typeAt ?? ((_, _) => TerrainType.Ground)));
        host.Add(new SceneObject("Ground", Data, new FlatCollider { Size = TerrainData.WorldSize }) { Layer = Layers.Ground });
        Provider = new TerrainProvider(new CameraProvider(cameras.Main, cameras.Stamper, new FakeQualityService()), Data);
    }

    public TerrainData Data { get; }

    public TerrainProvider Provider { get; }

    public IEnumerable<(int X, int Y)> CellsOf(TerrainType type) =>
        from x in Enumerable.Range(0, Width)
        from y in Enumerable.Range(0, Height)
        where Data.GetTerrainType(x, y) == type
        select (x, y);

    public IColliderOnGroundTerrain Building(Vector3 position, float yaw, params Collider[] colliders)
    {
        _host.Add(new SceneObject("Building", colliders) { Transform = { LocalPosition = position, Yaw = yaw } });
        // The list opens with a null, so the first given collider sits at index 1 and a reader of
        // OnGroundColliders has to cope with an empty entry.
        return new Footprint([null, .. colliders]);
    }

    // One piece spans each whole section, which spares the grid the writer's speckle filter.
    private static byte[] MaskOf(Func<int, int, TerrainType> typeAt)
    {
        List<byte> file = [.. MaskBytes.Numbers(Width, Height)];
        // A cell of type None matches no section and so leaves its bit clear in all three.
        foreach (var type in (TerrainType[])[TerrainType.Road, TerrainType.Ground, TerrainType.Water])
        {
            // Cells are numbered up each column, highest bit first: cell 193 is x 1, y 1 and sets
            // 0x40 in byte 24.
            var bits = new byte[Width * Height / 8];
            for (var cell = 0; cell < Width * Height; cell++)
                bits[cell / 8] |= (byte)(typeAt(cell / Height, cell % Height) == type ? 0x80 >> cell % 8 : 0);

            // The full piece and 15 empty ones make up the 16 pieces of a section.
            file.AddRange([.. MaskBytes.Numbers(0, 0, Width - 1, Height - 1), .. bits, .. MaskBytes.EmptyPieces(15)]);
        }

        return [.. file];
    }

    private sealed record Footprint(IReadOnlyList<Collider?> OnGroundColliders) : IColliderOnGroundTerrain;
}

internal static class MaskBytes
{
    /// <summary>
    /// Two bytes a number, low byte first, so 256 becomes 0, 1 and values above 65535 lose their
    /// upper bits.
    /// </summary>
    public static byte[] Numbers(params int[] numbers) =>
        [.. numbers.SelectMany(number => new[] { (byte)number, (byte)(number >> 8) })];

    /// <summary>
    /// The box runs from 1 to 0 and so holds no cell, yet it still carries one byte of bits, nine
    /// bytes in total.
    /// </summary>
    public static byte[] EmptyPieces(int count) =>
        [.. Enumerable.Repeat<byte[]>([.. Numbers(1, 1, 0, 0), 0], count).SelectMany(piece => piece)];
}
