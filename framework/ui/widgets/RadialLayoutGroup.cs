using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Ui;

/// <summary>Spreads its children on an ellipse, evenly to both sides of an angle.</summary>
public sealed class RadialLayoutGroup : LayoutGroup
{
    public required float RadiusX { get; init; }

    public required float RadiusY { get; init; }

    public AngleSettings AngleSettingsDefault { get; init; }

    /// <summary>The first is used for one child, the second for two, and so on.</summary>
    public IReadOnlyList<AngleSettings> AngleSettingsByElementsCount { get; init; } = [];

    public AngleSettings GetAngleSettings(int forChildCount) =>
        forChildCount >= 1 && forChildCount <= AngleSettingsByElementsCount.Count
            ? AngleSettingsByElementsCount[forChildCount - 1]
            : AngleSettingsDefault;

    public override void Arrange(Axis axis)
    {
        var (start, step) = GetAngleSettings(Items.Count);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(start + step * (i - (Items.Count - 1) / 2f)));
            item.Pivot = item.AnchorMin = item.AnchorMax = new Vector2(0.5f);
            item.Transform.LocalPosition = new Vector3(cos * RadiusX, sin * RadiusY, 0);
        }
    }

    protected override void OnEnabled()
    {
        CollectItems();
        Arrange(Axis.Horizontal);
    }

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public readonly record struct AngleSettings(float AngleStart, float AngleStep);
}
