using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Meta.CampaignMap;

/// <summary>How the lines between zones are drawn. A scale is how often a line's pattern repeats in one unit.</summary>
public sealed record CampaignBorderCreationSetting
{
    public required Transform BordersParent { get; init; }

    /// <summary>How far a zone's own lines lie from the border itself.</summary>
    public float LinesOffset { get; init; } = 0.2f;

    public required Material BorderMaterial { get; init; }

    public float BorderScaleX { get; init; } = 10;

    public float BorderWidth { get; init; } = 0.1f;

    public required Material DomainMaterial { get; init; }

    public float DomainScaleX { get; init; } = 1.5f;

    public float DomainWidth { get; init; } = 0.5f;

    public required Material AttackMaterial { get; init; }

    public float AttackScaleX { get; init; } = 1.5f;

    public float AttackWidth { get; init; } = 0.5f;
}
