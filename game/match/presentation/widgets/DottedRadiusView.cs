namespace Tolvek.Vantholm.Match.View;

/// <summary>A ring of dots that shows the hero's reach.</summary>
/// <param name="dot">What each dot is made from.</param>
/// <param name="dotsRoot">They hang under it, and it is switched to show them.</param>
/// <param name="dotsAmount">How many there are for each unit of radius.</param>
public sealed class DottedRadiusView(Template dot, Transform dotsRoot, int dotsAmount) : Component
{
    private const float SmallestChange = 0.01f;

    private float _radius;

    public void SetVisible(bool visible) => dotsRoot.Owner.ActiveSelf = visible;

    public void SetRadius(float radius)
    {
        if (MathF.Abs(radius - _radius) < SmallestChange)
            return;

        _radius = radius;
        while (dotsRoot.Owner.Children is [.., var old])
            old.Destroy();

        var count = (int)MathF.Ceiling(radius * dotsAmount);
        for (var i = 0; i < count; i++)
            dot.Instantiate(dotsRoot).Transform.LocalPosition = new Vector2(radius, 0).Rotated(360f * i / count).OnGround();
    }
}
