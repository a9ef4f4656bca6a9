using Tolvek.Vantholm.Match;

namespace Tolvek.Vantholm.Level.Binary;

/// <summary>
/// Turns a painted mask into the terrain mask file, and that file into a grid. The file holds the width and the height,
/// then a section for each terrain type. A section has 4 × 4 pieces, each a bounding box followed by one bit for every
/// cell in the box. Numbers are 16-bit little-endian. Columns and rows beyond the last whole piece are not stored.
/// </summary>
public static partial class TextureConverter
{
    private const int PiecesX = 4;
    private const int PiecesY = 4;
    private const int FileHeaderSize = 4;
    private const int PieceHeaderSize = 8;

    /// <summary>In the order of the file. Where two sections claim a cell, the earlier keeps it.</summary>
    private static readonly (TerrainType Type, Color MaskColor)[] Sections =
    [
        (TerrainType.Road, MapMaskConstants.RoadMaskColor),
        (TerrainType.Ground, MapMaskConstants.GroundMaskColor),
        (TerrainType.Water, MapMaskConstants.WaterMaskColor),
    ];

    /// <summary>Reads a mask file into a grid indexed [x, y].</summary>
    /// <exception cref="ArgumentException">The file ends inside a header.</exception>
    /// <exception cref="IndexOutOfRangeException">The file marks a cell outside its own grid.</exception>
    public static TerrainType[,] Load(ReadOnlySpan<byte> file)
    {
        var (width, height) = (ReadNumber(file, 0), ReadNumber(file, 2));
        var grid = new TerrainType[width, height];
        Log.Info($"Test >> {nameof(Load)} >> {width} {height}");

        var offset = FileHeaderSize;
        foreach (var (type, _) in Sections)
        {
            for (var piece = 0; piece < PiecesX * PiecesY; piece++)
                offset = LoadPiece(file, offset, type, grid);

            Log.Info($"Test >> {nameof(Load)} >> {type} >> {offset}/{file.Length}");
        }

        return grid;
    }

    /// <returns>The offset at which the next piece starts.</returns>
    private static int LoadPiece(ReadOnlySpan<byte> file, int startByte, TerrainType type, TerrainType[,] grid)
    {
        var (xStart, yStart) = (ReadNumber(file, startByte), ReadNumber(file, startByte + 2));
        var (xEnd, yEnd) = (ReadNumber(file, startByte + 4), ReadNumber(file, startByte + 6));
        Log.Info($"Test >> {nameof(Load)} >> startByte={startByte} >> xStart={xStart} yStart={yStart} >> xEnd={xEnd} yEnd={yEnd}");

        var (x, y) = (xStart, yStart);
        for (var offset = startByte + PieceHeaderSize; offset < file.Length; offset++)
        {
            for (var bit = 0x80; bit != 0; bit >>= 1)
            {
                if ((file[offset] & bit) != 0 && grid[x, y] == TerrainType.None)
                    grid[x, y] = type;

                if (++y > yEnd)
                    (x, y) = (x + 1, yStart);

                if (x > xEnd)
                    return offset + 1;
            }
        }

        return file.Length;
    }

    private static int ReadNumber(ReadOnlySpan<byte> file, int offset) => offset + 2 <= file.Length
        ? file[offset] | file[offset + 1] << 8
        : throw new ArgumentException($"The terrain mask ends inside a header, after {file.Length} bytes.", nameof(file));
}
