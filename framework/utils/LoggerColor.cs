namespace Quarn.Utils;

/// <summary>The colours of log messages: green for success, red for failure.</summary>
public static class LoggerColor
{
    public static readonly Color Red = new(0.8f, 0.2f, 0.2f);
    public static readonly Color Green = new(0.2f, 0.8f, 0.2f);
    public static readonly Color Lemon = new(0.6f, 0.9f, 0.1f);
    public static readonly Color Purple = new(0.6f, 0.4f, 0.7f);
    public static readonly Color Gold = new(1, 0.84f, 0);
}
