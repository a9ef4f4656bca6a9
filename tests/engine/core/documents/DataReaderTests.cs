/*
 * Tests how DataReader turns JSON into typed objects and how it words its errors. The Read helper
 * puts one text into memory as sample.json, reads it as a Sample and returns the result with the
 * errors collected on the way. Sample and the small records below it give the reader one member
 * for each form under test, so a change to them also changes the expected messages. Load is tested
 * apart, since it throws where Read collects.
 */
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Tests.Engine.Documents;

public sealed class DataReaderTests
{
    [Fact]
    public void Every_form_is_read_and_what_is_left_out_keeps_its_default()
    {
        // The text leaves out count, which must stay 7, and the weight of the first mark, which
        // must become 1. It also has a comment, a flags value written as a list, and a tag written
        // as a bare text in place of an object.
        var (sample, errors) = Read("""
            {
              // A designer's note.
              "name": "first", "tint": "#FF000080", "fade": { "linear": [[2, 10], [0, 0]] }, "access": ["Read", "Write"],
              "marks": [{ "at": [1, 2] }, { "at": [3, 4], "weight": 5 }], "tags": { "a": "bare", "b": { "text": "full" } },
              "shape": { "type": "Circle", "radius": 2.5 }
            }
            """);

        Assert.Empty(errors);
        Assert.Equal(("first", 7, Color.Rgba(0xFF000080)), (sample!.Name, sample.Count, sample.Tint));
        // The curve's points are given in falling order, yet halfway between (0, 0) and (2, 10) it
        // must yield 5.
        Assert.Equal(5, sample.Fade!.Evaluate(1), 3);
        Assert.Equal(FileAccess.ReadWrite, sample.Access);
        Assert.Equal([new Mark(new(1, 2), 1), new Mark(new(3, 4), 5)], sample.Marks);
        Assert.Equal([new Tag("bare"), new Tag("full")], sample.Tags.Values);
        Assert.Equal(new Circle(2.5f), sample.Shape);
    }

    [Theory]
    [InlineData("""{ "name": "a", "cuont": 1 }""", "cuont: unknown field; Sample has name, count")]
    [InlineData("""{ "count": 1 }""", "name: the field is missing")]
    [InlineData("""{ "name": "a", "name": "b" }""", "name: the field is written twice")]
    [InlineData("""{ "name": null }""", "name: expected a text, found null")]
    [InlineData("""{ "name": "a", "count": 1.5 }""", "count: expected a whole number, found 1.5")]
    [InlineData("""{ "name": "a", "access": "1" }""", "access: expected one of Read, Write, ReadWrite")]
    [InlineData("""{ "name": "a", "tint": "red" }""", "tint: expected a colour")]
    [InlineData("""{ "name": "a", "fade": { "wavy": [] } }""", "fade: expected a curve")]
    [InlineData("""{ "name": "a", "marks": {} }""", "marks: expected a list, found an object")]
    [InlineData("""{ "name": "a", "marks": [{ "at": [0, 0] }, { "at": [1] }] }""", "marks[1].at: expected a list of 2 numbers")]
    [InlineData("""{ "name": "a", "marks": [{ "at": [0, 1e99] }] }""", "marks[0].at[1]: expected a number")]
    [InlineData("""{ "name": "a", "shape": { "type": "Blob" } }""", "shape.type: there is no type \"Blob\"")]
    [InlineData("""{ "name": "a", "shape": { "type": "Circle" } }""", "shape.radius: the field is missing")]
    [InlineData("{\n  \"name\": \"a\"\n  \"count\": 1 }", "line 3: ")]
    [InlineData("[]", "expected an object, found a list")]
    public void A_fault_is_reported_once_by_file_and_field(string json, string error) =>
        Assert.StartsWith($"sample.json: {error}", Assert.Single(Read(json).Errors).ToString());

    [Fact]
    public void Loading_throws_with_every_error()
    {
        var files = new MemoryDataFiles { ["sample.json"] = """{ "name": 1, "count": "many" }""" };

        // Reading goes on after a fault, so both bad fields of the first file and the missing
        // second file end up in a single exception.
        var failure = Assert.Throws<DataException>(
            () => DataReader.Load(files, reader => (reader.Read<Sample>("sample.json"), reader.Read<Sample>("other.json"))));

        Assert.All(
            ["sample.json: name", "sample.json: count", "other.json: the file is missing"],
            place => Assert.Contains(place, failure.Message));
    }

    private static (Sample? Sample, IReadOnlyList<DataError> Errors) Read(string json)
    {
        // A Shape is abstract, so the reader must be told which types its "type" field may name;
        // Blob is not among them and is refused.
        var reader = new DataReader(new MemoryDataFiles { ["sample.json"] = json }).Kinds<Shape>([typeof(Circle)]);
        return (reader.Read<Sample>("sample.json"), reader.Errors);
    }

    private sealed class Sample
    {
        /// <summary>
        /// Being required makes its absence an error, while the members below keep their defaults.
        /// </summary>
        public required string Name { get; init; }

        public int Count { get; init; } = 7;

        public Color Tint { get; init; }

        public Curve? Fade { get; init; }

        public FileAccess Access { get; init; }

        public IReadOnlyList<Mark> Marks { get; init; } = [];

        public Dictionary<string, Tag> Tags { get; init; } = [];

        public Shape? Shape { get; init; }
    }

    /// <summary>
    /// Marks, tags and circles are records, so the tests can compare them by value.
    /// </summary>
    private readonly record struct Mark(Vector2 At, int Weight = 1);

    private sealed record Tag(string Text);

    private abstract record Shape;

    private sealed record Circle(float Radius) : Shape;
}
