/*
 * Checks how UiText wraps, shrinks, reads tags and measures itself. Most tests set a text in a
 * rectangle of known size through Place and read back its line count, shown size or clipping;
 * widths alone are measured without any rectangle.
 */
using CsCheck;
using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Tests.Engine.UI;

public sealed class TextTests
{
    /// <summary>
    /// Two lines fit a height of 80 but not 40. A carriage return with its line feed is one break,
    /// and an empty line counts. A word without a break point counts as clipped even with height to
    /// spare.
    /// </summary>
    [Theory]
    [InlineData("one two", 400, 40, 1, false)]
    [InlineData("one two", 70, 80, 2, false)]
    [InlineData("one two", 70, 40, 2, true)]
    [InlineData("one\r\n\ntwo", 400, 120, 3, false)]
    [InlineData("из-за", 60, 80, 2, false)]
    [InlineData("unbreakable", 120, 400, 2, true)]
    [InlineData("", 0, 0, 1, false)]
    public void Text_wraps_and_knows_when_it_is_clipped(string words, float width, float height, int lines, bool isClipped)
    {
        var text = Place(new UiText { Text = words }, width, height);

        Assert.Equal((lines, isClipped), (text.LineCount, text.IsClipped));
    }

    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(0.76f, 0.75f, false)]
    [InlineData(0.4f, 0.5f, true)]
    public void Text_shrinks_no_further_than_it_must_or_may(float room, float shownShare, bool isClipped)
    {
        var text = new UiText { Text = "Продолжить игру", Wraps = false, SmallestShare = 0.5f };
        Place(text, room * text.Measure(Axis.Horizontal), 100);

        Assert.Equal((shownShare * text.Size, isClipped), (text.ShownSize, text.IsClipped));
    }

    [Fact]
    public void Known_tags_take_no_room_and_anything_else_is_shown_as_written()
    {
        Assert.Equal(WidthOf("10/10"), WidthOf("<color=#7bba32>10</color>/10</color>"));
        Assert.Equal(WidthOf("a < b <i> <color=x>", isRich: false), WidthOf("a < b <i> <color=x>"));
        Assert.InRange(WidthOf("<b>bold</b>"), WidthOf("bold") + 1, WidthOf("<b>bold</b>", isRich: false) / 2);

        static float WidthOf(string words, bool isRich = true) => new UiText { Text = words, IsRich = isRich }.Measure(Axis.Horizontal);
    }

    [Fact]
    public void Any_text_fits_the_size_that_was_measured_for_it()
    {
        // Tag fragments are separate pieces, so random joins yield whole, broken and unclosed
        // tags.
        var pieces = Gen.OneOf("a", "Щ", " ", "-", "\n", "<", ">", "<b>", "<color=", "#112233>", "</color>", "\U0001F600");
        Gen.Select(pieces.Array[0, 40], Gen.Float[8, 90]).Sample((parts, size) =>
        {
            var text = new UiText { Text = string.Concat(parts), Size = size };
            Place(text, text.Measure(Axis.Horizontal), 0);
            // Height is measured only once the width is set, because wrapping depends on it.
            text.Rect.Size = text.Rect.Size with { Y = text.Measure(Axis.Vertical) };
            return !text.IsClipped;
        });
    }

    private static UiText Place(UiText text, float width, float height) =>
        new SceneObject("Text", new UiRect { SizeDelta = new Vector2(width, height) }, text).Get<UiText>();
}
