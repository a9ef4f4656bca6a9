/*
 * Pins down the mask format from both sides: hand-written bytes go through Load, painted textures
 * go through Encode and back, and damaged files must fail only in known ways. A file is a size
 * followed by 48 pieces, 16 each for road, ground and water, and a piece is a box of four numbers
 * with its bits. Paint makes the textures from a function of the cell, using the converter's own
 * mask colours.
 */
using CsCheck;
using Tolvek.Vantholm.Level.Binary;
using static Tolvek.Vantholm.Level.Providers.TerrainType;
using static Tolvek.Vantholm.Tests.Level.MaskBytes;

namespace Tolvek.Vantholm.Tests.Level;

public sealed class TextureConverterTests
{
    [Fact]
    public void Bits_run_up_each_column_and_the_earlier_section_keeps_a_cell()
    {
        // 0xAF is 10101111, so road misses only (0,1) and (1,1). The ground piece covers column 0
        // alone: its first bit falls on a road cell and changes nothing, its second fills (0,1).
        // The last 31 empty pieces are 15 of ground and 16 of water.
        byte[] file =
        [
            .. Numbers(4, 2), .. Numbers(0, 0, 3, 1), 0xAF, .. EmptyPieces(15), .. Numbers(0, 0, 0, 1), 0xC0, .. EmptyPieces(31),
        ];

        Assert.Equal(new[,] { { Road, Ground }, { Road, None }, { Road, Road }, { Road, Road } }, TextureConverter.Load(file));
    }

    [Fact]
    public void An_empty_piece_is_a_box_that_ends_before_it_starts()
    {
        var file = TextureConverter.Encode(Paint(256, 192, (_, _) => None));

        // Four bytes of size and 48 pieces of nine bytes: 4 + 48 * 9 = 436.
        Assert.Equal(436, file.Length);
        // Skips the size and six pieces. The seventh covers x 64 to 127 and y 96 to 143, so being
        // empty it starts one past its own last cell.
        Assert.Equal([.. Numbers(128, 144, 127, 143), 0], file.Skip(4 + 6 * 9).Take(9));
    }

    // Speckles are not meant to survive: road may lie anywhere, and the rest comes in bands too wide to be taken for one.
    [Fact]
    public void Random_masks_survive_writing_and_reading_but_for_the_columns_and_rows_beyond_the_pieces() =>
        Gen.Select(Gen.Int[4, 70], Gen.Int[4, 70], Gen.Int).Sample((width, height, seed) =>
        {
            var random = new RandomSource(seed);
            // The largest x is 69, and 69 / 3 = 23, so 24 bands are enough.
            var bands = Enumerable.Range(0, 24).Select(_ => (TerrainType)random.Range(0, 4)).ToArray();
            var painted = new TerrainType[width, height];
            var texture = Paint(width, height, (x, y) =>
                painted[x, y] = x % 3 == 1 && y % 3 == 0 && random.NextFloat() < 0.5f ? Road : bands[x / 3]);

            var loaded = TextureConverter.Load(TextureConverter.Encode(texture));

            Assert.Equal((width, height), (loaded.GetLength(0), loaded.GetLength(1)));
            for (var x = 0; x < width; x++)
            {
                // A section has four pieces a side, each a whole number of cells wide. At width 70
                // they cover 68 columns, and columns 68 and 69 come back as None.
                for (var y = 0; y < height; y++)
                    Assert.Equal(x < width / 4 * 4 && y < height / 4 * 4 ? painted[x, y] : None, loaded[x, y]);
            }
        }, iter: 300);

    /// <summary>
    /// In these rows the commonest neighbour wins. A tie goes to the cell's own type, as with four
    /// N and four G around an N, or else to road. A road cell stays road even among eight ground
    /// cells.
    /// </summary>
    [Theory]
    [InlineData('W', "GGGGGNNN", 'G')]
    [InlineData('W', "GGGGRRRR", 'R')]
    [InlineData('G', "GGRRRWWW", 'R')]
    [InlineData('G', "GGGRRWWN", 'G')]
    [InlineData('N', "NNNNGGGG", 'N')]
    [InlineData('R', "GGGGGGGG", 'R')]
    public void A_speckle_goes_to_what_surrounds_it(char cell, string neighbours, char becomes)
    {
        // The neighbours are listed up each column without the middle one, so inserting at index 4
        // puts the cell at x 1, y 1.
        var block = neighbours.Insert(4, $"{cell}");
        var texture = Paint(4, 4, (x, y) => x < 3 && y < 3 ? TypeOf(block[x * 3 + y]) : None);

        Assert.Equal(TypeOf(becomes), TextureConverter.Load(TextureConverter.Encode(texture))[1, 1]);

        // The letters stand in the numeric order of the enum, since the index is cast straight to
        // a type.
        static TerrainType TypeOf(char letter) => (TerrainType)"NRGW".IndexOf(letter);
    }

    [Fact]
    public void A_cell_outside_the_grid_is_an_index_error_and_a_cut_header_an_argument_error()
    {
        Assert.Throws<IndexOutOfRangeException>(() => TextureConverter.Load([.. Numbers(4, 4, 4, 0, 4, 0), 0x80, .. EmptyPieces(47)]));
        Assert.Throws<ArgumentException>(() => TextureConverter.Load([.. Numbers(4, 4), .. EmptyPieces(47), .. Numbers(0, 0, 0)]));
        // Sixteen cells need two bytes and only one is there, which is accepted. Bit 7 is cell 7,
        // at x 1, y 3.
        Assert.Equal(Water, TextureConverter.Load([.. Numbers(4, 4), .. EmptyPieces(47), .. Numbers(0, 0, 3, 3), 0x01])[1, 3]);
    }

    [Fact]
    public void A_damaged_file_loads_or_fails_with_one_of_those_errors()
    {
        var sound = TextureConverter.Encode(Paint(32, 24, (x, y) => (TerrainType)((x / 5 + y / 7) % 4)));
        // Offsets start at 4, so the damage leaves the stored size of 32 by 24 alone.
        var damage = Gen.Select(Gen.Int[4, sound.Length - 1], Gen.Byte).Array[0, 6];

        // Lengths run to twice the file's and are capped below, so about half the samples are not
        // cut short.
        Gen.Select(Gen.Int[0, 2 * sound.Length], damage).Sample((length, changes) =>
        {
            var file = sound.ToArray();
            foreach (var (offset, value) in changes)
                file[offset] = value;

            var failure = Record.Exception(() => TextureConverter.Load(file.AsSpan(0, Math.Min(length, file.Length))));
            Assert.True(failure is null or ArgumentException or IndexOutOfRangeException, failure?.ToString());
        }, iter: 3000);
    }

    private static Color[,] Paint(int width, int height, Func<int, int, TerrainType> typeAt)
    {
        var texture = new Color[width, height];
        for (var cell = 0; cell < width * height; cell++)
            texture[cell / height, cell % height] = TextureConverter.MaskColorOf(typeAt(cell / height, cell % height));

        return texture;
    }
}
