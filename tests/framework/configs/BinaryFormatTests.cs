/*
 * Tests the reader and writer of .NET's binary serialization stream as used for localization
 * tables. A fixture from the system's own formatter checks compatibility, and generated tables
 * check that writing and reading agree. The other tests feed forged, truncated, mutated or deeply
 * nested bytes, where SerializationException is the one accepted failure. Describe flattens a
 * table to text so that tables compare by value.
 */
using System.Runtime.Serialization;
using System.Text;
using CsCheck;
using Quarn.App.Configs;

namespace Tolvek.Vantholm.Tests.Framework.Configs;

public sealed class BinaryFormatTests
{
    private static readonly byte[] Fixture = TextTables.Fixture();

    [Fact]
    public void A_stream_of_the_systems_formatter_is_read()
    {
        var table = Assert.IsType<LocalizationConfigEntity>(Assert.Single(BinaryConfigUtils.Load(Fixture)));

        // The key "play" occurs twice and both rows survive in stream order, while "short" has one
        // string for two languages: reading neither merges rows nor pads them.
        Assert.Equal(
            "LOCALIZATION_CONFIG 0,1 {0}={0}|{0} play=Play|Играть short=Only English play=Second|Второй wave=Wave {0}|Волна {0}",
            Describe(table));
    }

    [Fact]
    public void What_is_written_reads_back()
    {
        // The constant makes repeated strings likely, and lengths up to 200 go past 127 bytes,
        // where the length prefix needs a second byte.
        var text = Gen.OneOf(Gen.Const("shared"), Gen.String[Gen.Char['\0', 'я'], 0, 200]);
        var record = Gen.Select(text, text.Null().Array[0, 3], (key, strings) => new LocalizationRecord { Key = key, Strings = strings });
        var table = Gen.Select(text, Gen.Int.Array[0, 3], record.Array[0, 10],
            (id, languages, records) => new LocalizationConfigEntity { Id = id, Languages = languages, Records = records });

        table.List[0, 3].Sample(tables => Assert.Equal(
            tables.Select(Describe),
            BinaryConfigUtils.Load(BinaryConfigUtils.Save([.. tables])).Cast<LocalizationConfigEntity>().Select(Describe)));
    }

    [Fact]
    public void The_library_is_written_as_its_placeholder()
    {
        var written = Encoding.Latin1.GetString(BinaryConfigUtils.Save([TextTables.Saying("Play")]));

        Assert.Contains("List`1[[Quarn.App.Configs.IConfigEntity, [ASSEMBLY] Version=", written);
        Assert.DoesNotContain("Quarn,", written);
    }

    /// <summary>
    /// Each replacement is as long as what it replaces (32, 14 and 11 characters), and Latin-1 maps
    /// bytes to characters one to one, so the stream's length prefixes stay valid and the name
    /// alone causes the refusal.
    /// </summary>
    [Theory]
    [InlineData("Configs.LocalizationConfigEntity", "Configs.BinaryConfigManager     ")]
    [InlineData("Generic.List`1", "Generic.Lazy`1")]
    [InlineData("@[ASSEMBLY]", "@Elsewhere,")]
    public void A_stream_cannot_name_another_class(string ours, string other)
    {
        var forged = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Fixture).Replace(ours, other));

        Assert.Contains("cannot hold", Assert.Throws<SerializationException>(() => BinaryConfigUtils.Load(forged)).Message);
    }

    [Fact]
    public void Every_truncation_is_refused()
    {
        for (var length = 0; length < Fixture.Length; length++)
            Assert.Throws<SerializationException>(() => BinaryConfigUtils.Load(Fixture[..length]));
    }

    // The reader is called bare, so that a slip such as a bad index shows here instead of being swallowed by BinaryConfig.Load.
    [Fact]
    public void A_mutated_stream_is_read_or_refused_in_bounded_memory()
    {
        var patch = Gen.OneOf(
            Gen.Byte.Array[1, 4],
            Gen.Byte[0, 24].Array[1],
            Gen.OneOf(int.MaxValue, int.MinValue, -1, 0, 1000, 100_000_000).Select(number => BitConverter.GetBytes(number)));
        // A shift of 0, three cases in five, overwrites in place; -1 leaves the stream one byte
        // longer and 1 leaves it one byte shorter. Starting at least 20 bytes before the end keeps
        // four edits of up to four bytes inside the array, even after earlier ones shortened it.
        var edit = Gen.Select(Gen.Int[0, Fixture.Length - 20], Gen.OneOf(0, 0, 0, -1, 1), patch);

        edit.Array[1, 4].Sample(edits =>
        {
            var bytes = Fixture;
            foreach (var (at, shift, inserted) in edits)
                bytes = [.. bytes[..at], .. inserted, .. bytes[(at + inserted.Length + shift)..]];

            // The counter is cumulative for this thread, so the difference is what Load itself
            // allocated. A forged count such as 100,000,000 must not be reserved before the data
            // is there, or the 1 MiB limit breaks.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => BinaryConfigUtils.Load(bytes));

            Assert.True(failure is null or SerializationException, failure?.ToString());
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }, iter: 20_000);
    }

    [Fact]
    public void Endless_nesting_does_not_overflow_the_stack()
    {
        var header = Fixture[..17];
        // Each nine-byte record opens an array whose single element is the next record, 100,000
        // levels deep. .NET cannot catch a stack overflow, so unlimited recursion would end the
        // whole test process.
        byte[] arrayOfOneString = [17, 1, 0, 0, 0, 1, 0, 0, 0];

        Assert.Throws<SerializationException>(() =>
            BinaryConfigUtils.Load([.. header, .. Enumerable.Repeat(arrayOfOneString, 100_000).SelectMany(bytes => bytes)]));
    }

    [Fact]
    public void A_failed_load_keeps_the_content()
    {
        using var host = new TestHost();
        var config = new BinaryConfig();

        Assert.True(config.Load(Fixture, 5));
        Assert.False(config.Load(BinaryConfigUtils.Save([TextTables.Saying("a"), TextTables.Saying("b")]), 6));
        Assert.False(config.Load(Fixture[..500], 7));

        // The two fives are unrelated: the first load's timestamp and the fixture's five rows.
        // Neither the two tables sharing an id nor the cut stream replaced them.
        Assert.Equal((5, 5), (config.Timestamp, config.Table()!.Records.Length));
    }

    private static string Describe(LocalizationConfigEntity table) => $"{table.Id} {string.Join(',', table.Languages)} "
        + string.Join(' ', table.Records.Select(row => $"{row.Key}={string.Join('|', row.Strings.Select(text => text ?? "null"))}"));
}
