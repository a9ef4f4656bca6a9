/// <summary>Outlines, for whoever lays out a map, the level's frame and the zones that are kept for the interface.</summary>
public sealed class TerrainGizmoHelper : Component
{
    private static readonly Color Reserved = new(1, 0.92156863f, 0.015686275f);

    private static readonly (Color Color, Vector2[] Corners)[] Outlines =
    [
        (Color.White, [new(80, 55), new(80, -55), new(-80, -55), new(-80, 55)]),
        (Reserved, [new(-80, -55), new(-80, -35.4f), new(-4, -35.4f), new(-4, -55)]),
        (Reserved, [new(80, -55), new(39, -55), new(39, -40), new(68, -40), new(68, 5), new(80, 5)]),
        (Reserved, [new(80, 55), new(80, 41.6f), new(-80, 41.6f), new(-80, 55)]),
    ];

    /// <summary>Hands over each side of each outline, on the ground plane.</summary>
    public void DrawGizmos(Action<Vector3, Vector3, Color> drawLine)
    {
        foreach (var (color, corners) in Outlines)
        {
            for (var i = 0; i < corners.Length; i++)
                drawLine(corners[i].OnGround(), corners[(i + 1) % corners.Length].OnGround(), color);
        }
    }
}
