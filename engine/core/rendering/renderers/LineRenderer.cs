namespace Quarn.Engine.Rendering;

/// <summary>A band through points of its object's space, turned to the camera. Along it, u counts <see cref="TileLength"/>s.</summary>
public sealed class LineRenderer() : Renderer(Material.Translucent)
{
    private readonly List<RibbonPoint> _ribbon = [];

    public List<Vector3> Points { get; init; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The length after which a texture repeats.</summary>
    public float TileLength { get; set; } = 1;

    protected internal override void Submit(DrawList list)
    {
        _ribbon.Clear();
        var length = 0f;
        foreach (var point in Points)
        {
            var position = Transform.PointToWorld(point);
            length += _ribbon is [.., var last] ? Vector3.Distance(last.Position, position) : 0;
            _ribbon.Add(new RibbonPoint(position, Width, Color, length / TileLength));
        }

        list.AddRibbon(this, _ribbon);
    }
}
