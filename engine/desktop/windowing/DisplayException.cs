namespace Quarn.Engine.Desktop;

/// <summary>There is no way to draw here. The message is one sentence meant for the player.</summary>
public sealed class DisplayException(string message, string? detail, bool hasDisplay) : Exception(message)
{
    /// <summary>The system's own words.</summary>
    public string? Detail => detail;

    /// <summary>There is a display, on which the player can at least be told.</summary>
    public bool HasDisplay => hasDisplay;
}
