namespace Quarn.Engine.Desktop;

/// <summary>There is no way to draw here. The message is one sentence meant for the player.</summary>
public sealed class DisplayException(string message, string? detail) : Exception(message)
{
    /// <summary>The system's own words.</summary>
    public string? Detail => detail;
}
