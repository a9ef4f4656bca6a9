using System.Runtime.InteropServices;

namespace Quarn.Engine.UI;

/// <summary>A text's letters, and the lines into which they were last broken. Lengths are for a font size of 1.</summary>
internal sealed class TextFlow
{
    private const string ColorTag = "<color=";
    private const string ColorEndTag = "</color>";
    private const string BoldTag = "<b>";
    private const string BoldEndTag = "</b>";

    // A text must fit the very width that was measured for it, whatever rounding happened on the way.
    private const float Slack = 0.001f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly Stack<Color?> _outerColors = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public float Width { get; private set; }

    /// <summary>Whether a word was longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font plainFont, float spacing, bool isRich)
    {
        _letters.Clear();
        _outerColors.Clear();
        var font = plainFont;
        Color? color = null;

        while (!text.IsEmpty)
        {
            var tag = isRich && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var inner))
            {
                _outerColors.Push(color);
                color = inner;
            }
            else if (tag is ColorEndTag)
            {
                _outerColors.TryPop(out color);
            }
            else if (tag is BoldTag or BoldEndTag)
            {
                font = tag is BoldTag ? Font.Bold : plainFont;
            }
            else
            {
                tag = text[..1];
                if (text[0] != '\r')
                    Append(text[0] == '\t' ? ' ' : text[0], font, spacing, color);
            }

            text = text[tag.Length..];
        }
    }

    /// <summary>Breaks at line feeds, after spaces and hyphens, and inside a word only when it is longer than a line.</summary>
    public void Break(float room)
    {
        _lines.Clear();
        (Width, SplitsWord) = (0, false);
        var (start, lastGap, width) = (0, 0, 0f);

        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.Character == '\n')
            {
                EndLine(start, i);
                (start, width) = (i + 1, 0);
            }
            else if (letter.Character != ' ' && i > start && width + letter.Advance > room + Slack)
            {
                SplitsWord |= lastGap <= start;
                var end = lastGap > start ? lastGap : i;
                EndLine(start, end);
                (start, width, i) = (end, 0, end - 1);
            }
            else
            {
                width += letter.Advance;
                if (letter.Character == ' ' || letter.Character == '-' && i > start && char.IsLetter(_letters[i - 1].Character))
                    lastGap = i + 1;
            }
        }

        EndLine(start, _letters.Count);
    }

    public static int LinesIn(float height) => (int)MathF.Min(height / Font.LineHeight + Slack, ushort.MaxValue);

    public bool Fits(Vector2 room) => !SplitsWord && Width <= room.X + Slack && _lines.Count <= LinesIn(room.Y);

    private void Append(char character, Font font, float spacing, Color? color) =>
        _letters.Add(new Letter(character, font, color, character == '\n' ? 0 : font.AdvanceOf(character) + spacing));

    private void EndLine(int start, int end)
    {
        // The spaces at which a line breaks take no room, but those that end the text do: a caret stands after them.
        while (end > start && end < _letters.Count && _letters[end - 1].Character == ' ')
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += _letters[i].Advance;

        _lines.Add(new Line(start..end, width));
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Letter(char Character, Font Font, Color? Color, float Advance);

    public readonly record struct Line(Range Letters, float Width);
}
