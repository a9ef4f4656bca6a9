namespace Quarn.Engine.Rendering;

/// <summary>A band along the way its object has lately come. Along it, u runs from 0 at the head to 1 where it expires.</summary>
public sealed class TrailRenderer() : Renderer(Material.Translucent)
{
    private readonly List<(Vector3 Position, double Time)> _marks = [];
    private readonly List<RibbonPoint> _ribbon = [];

    /// <summary>For how many seconds of scaled time a place stays part of the trail.</summary>
    public float Time { get; set; } = 0.3f;

    public float Width { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    /// <summary>The colour of the tail; by default the head's, faded out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The least distance between two remembered places.</summary>
    public float Spacing { get; set; } = 0.3f;

    public void Clear() => _marks.Clear();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // One expired mark is kept, so that the tail can slide towards the next instead of jumping there.
        while (_marks is [var first, ..] && Clock.Time - (_marks.Count > 1 ? _marks[1] : first).Time > Time)
            _marks.RemoveAt(0);

        if (_marks is not [.., var last] || Vector3.Distance(last.Position, Transform.Position) >= Spacing)
            _marks.Add((Transform.Position, Clock.Time));
    }

    protected internal override void Submit(DrawList list)
    {
        _ribbon.Clear();
        var newer = (Transform.Position, Age: 0f);
        AddPoint(newer.Position, 0);
        for (var i = _marks.Count - 1; i >= 0 && newer.Age < 1 && Time > 0; i--)
        {
            var (position, age) = (_marks[i].Position, (float)(Clock.Time - _marks[i].Time) / Time);
            var shareLeft = age > 1 ? Scalar.ShareOf(newer.Age, age, 1) : 1;
            if (position != newer.Position)
                AddPoint(Vector3.Lerp(newer.Position, position, shareLeft), MathF.Min(age, 1));

            newer = (position, age);
        }

        list.AddRibbon(this, _ribbon);
    }

    private void AddPoint(Vector3 position, float age) => _ribbon.Add(
        new RibbonPoint(position, Scalar.Mix(Width, EndWidth, age), Color.Mix(Color, EndColor ?? Color.WithAlpha(0), age), age));
}
