/*
 * Packs a painted terrain mask into a compact binary form. Pixels become terrain types, stray
 * cells are smoothed, and then each type is written in turn as a grid of pieces. A piece stores
 * the bounding box of its type's cells and one bit for each cell in that box. A reader must follow
 * the same order of types, pieces and cells, since no piece carries its type or its length.
 */
using Tolvek.Vantholm.Match;

namespace Tolvek.Vantholm.Level.Binary;

public static partial class TextureConverter
{
    /// <param name="texture">The painted mask, indexed [x, y] from its lower-left corner.</param>
    /// <param name="filePath">Replaced if it exists.</param>
    public static void Save(Color[,] texture, string filePath) => File.WriteAllBytes(filePath, Encode(texture));

    /// <summary>The bytes that <see cref="Save"/> writes.</summary>
    public static byte[] Encode(Color[,] texture)
    {
        var grid = PrepareData(texture);
        // Smoothing comes before packing because a single stray cell could stretch a piece's box.
        // It changes the new grid, not the caller's texture.
        SpeckleFilter.FixData(grid);

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        writer.Write((ushort)width);
        writer.Write((ushort)height);

        var (pieceWidth, pieceHeight) = (width / PiecesX, height / PiecesY);
        foreach (var (type, _) in Sections)
        {
            // Pieces go column by column: i moves along x, and j runs through all its values
            // before i advances.
            for (var i = 0; i < PiecesX; i++)
            {
                for (var j = 0; j < PiecesY; j++)
                    new Piece(grid, type, i * pieceWidth, j * pieceHeight, pieceWidth, pieceHeight).Write(writer);
            }
        }

        return file.ToArray();
    }

    /// <summary>The shade in which a terrain type is painted; black for one that no mask holds.</summary>
    public static Color MaskColorOf(TerrainType type)
    {
        foreach (var section in Sections)
        {
            if (section.Type == type)
                return section.MaskColor;
        }

        return Color.Black;
    }

    private static TerrainType[,] PrepareData(Color[,] texture)
    {
        var grid = new TerrainType[texture.GetLength(0), texture.GetLength(1)];
        for (var x = 0; x < grid.GetLength(0); x++)
        {
            for (var y = 0; y < grid.GetLength(1); y++)
                grid[x, y] = TypeOf(texture[x, y]);
        }

        return grid;
    }

    private static TerrainType TypeOf(Color pixel)
    {
        // The first section whose shade is close enough wins; a pixel that fits none becomes None.
        foreach (var (type, maskColor) in Sections)
        {
            if (IsPixelAllowed(pixel, maskColor))
                return type;
        }

        return TerrainType.None;
    }

    /// <summary>
    /// The shades in MapMaskConstants lie about 0.27 apart, so a pixel fits one of them at most.
    /// Red 150 is 0.588, within 0.1 of water's 0.510, while red 100 is 0.392 and fits none.
    /// </summary>
    private static bool IsPixelAllowed(Color pixel, Color maskColor) =>
        MathF.Abs(pixel.R - maskColor.R) < MapMaskConstants.MaskColorEpsilon;

    /// <summary>The cells of one type within one sixteenth of the grid.</summary>
    private readonly struct Piece(TerrainType[,] grid, TerrainType type, int fromX, int fromY, int width, int height)
    {
        public void Write(BinaryWriter writer)
        {
            // An empty piece has a box that ends before it starts, and one byte of zeros.
            var (xStart, yStart) = (GetXStart() ?? fromX + width, GetYStart() ?? fromY + height);
            // The starts and ends are null together, since each search covers the whole piece;
            // when empty, both sides of the box come to zero.
            var (xEnd, yEnd) = (GetXEnd() ?? xStart - 1, GetYEnd() ?? yStart - 1);
            // Adding 7 rounds up to whole bytes: a box of 3 by 3 has 9 cells and takes 2 bytes.
            var bits = new byte[Math.Max(1, ((xEnd - xStart + 1) * (yEnd - yStart + 1) + 7) / 8)];

            // The cell number runs on across columns, with y moving fastest, so columns are not
            // padded to whole bytes.
            for (int x = xStart, cell = 0; x <= xEnd; x++)
            {
                for (var y = yStart; y <= yEnd; y++, cell++)
                {
                    // The highest bit comes first: cell 10 goes to byte 1 under the mask 0x20.
                    if (grid[x, y] == type)
                        bits[cell / 8] |= (byte)(0x80 >> cell % 8);
                }
            }

            // The bounds are grid coordinates, not offsets within the piece, and the end bounds
            // are inclusive.
            foreach (var bound in (ReadOnlySpan<int>)[xStart, yStart, xEnd, yEnd])
                writer.Write((ushort)bound);

            writer.Write(bits);
            Log.Info($"Test >> {nameof(Save)} >> {type} >> fromX={fromX}; fromY={fromY}; width={width}; height={height}; "
                + $">> xStart={xStart}; yStart={yStart}; >> xEnd={xEnd}; yEnd={yEnd}; >> bytesWrite={PieceHeaderSize + bits.Length}");
        }

        private int? GetXStart() => FindColumn(nameof(GetXStart), fromX, step: 1);

        private int? GetXEnd() => FindColumn(nameof(GetXEnd), fromX + width - 1, step: -1);

        private int? GetYStart() => FindRow(nameof(GetYStart), fromY, step: 1);

        private int? GetYEnd() => FindRow(nameof(GetYEnd), fromY + height - 1, step: -1);

        private int? FindColumn(string bound, int first, int step)
        {
            // The limit lies one step past the far side in either direction. From 8 with width 4,
            // it visits 8 to 11 and stops at 12; backwards it visits 11 to 8 and stops at 7.
            for (var x = first; x != first + width * step; x += step)
            {
                for (var y = fromY; y < fromY + height; y++)
                {
                    if (grid[x, y] != type)
                        continue;

                    Log.Info($"Test >> {bound} >> x={x}; y={y}; >> requiredType={type};");
                    return x;
                }
            }

            return null;
        }

        private int? FindRow(string bound, int first, int step)
        {
            // Rows are the outer loop here, so the first hit gives the outermost row that holds
            // the type, whatever its column.
            for (var y = first; y != first + height * step; y += step)
            {
                for (var x = fromX; x < fromX + width; x++)
                {
                    if (grid[x, y] != type)
                        continue;

                    Log.Info($"Test >> {bound} >> x={x}; y={y}; >> >> requiredType={type};");
                    return y;
                }
            }

            return null;
        }
    }
}
