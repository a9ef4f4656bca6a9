namespace Tolvek.Vantholm.Content.Island;

/// <summary>What covers what on the campaign map.</summary>
internal static class MapOrder
{
    public const int Zone = 10;
    public const int Border = 20;
    public const int Fog = 30;
    public const int Marker = 40;
    public const int Cloud = 60;
    public const int Blackout = 70;
}

/// <summary>The camera looks straight down, so heights only decide what the blackout spares.</summary>
internal static class MapHeight
{
    /// <summary>Clear of the tallest building.</summary>
    public const float Zone = 6;

    /// <summary>For all that is drawn over the zones.</summary>
    public const float Signs = 8;

    public const float Blackout = 10;
    public const float ChosenZone = 12;
    public const float Camera = 30;
}
