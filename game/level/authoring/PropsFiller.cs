namespace Tolvek.Vantholm.LevelEditor;

/// <summary>Scatters props over a map: one, jittered, in each cell of a square grid about the world's origin.</summary>
public sealed class PropsFiller : Component
{
    private readonly List<SceneObject> _instances = [];

    public int RandomSeed { get; set; }

    /// <summary>Along X and Z.</summary>
    public Vector2 MapSize { get; set; }

    /// <summary>Cells along each side.</summary>
    public float Density { get; set; } = 100;

    public List<Template> Origins { get; init; } = [];

    /// <summary>By how much, either way, a prop's height may be scaled.</summary>
    public float YScaleModifier { get; set; }

    /// <summary>Replaces the props of the last fill. The same seed gives the same layout.</summary>
    public void FillObjects()
    {
        if (Density < 1)
        {
            Log.Warning("Density must be >= 1", this);
            return;
        }

        foreach (var instance in _instances)
            instance.Destroy();

        _instances.Clear();

        var random = new RandomSource(RandomSeed);
        var cell = MapSize / Density;
        for (var x = 0f; x < MapSize.X; x += cell.X)
        {
            for (var z = 0f; z < MapSize.Y; z += cell.Y)
            {
                var place = new Vector2(x, z) + cell * new Vector2(random.NextFloat(), random.NextFloat()) - MapSize / 2;
                var prop = random.Pick(Origins).Instantiate(Transform);
                prop.Transform.LocalRotation *= Quaternion.FromYaw(random.Range(0, 360));
                prop.Transform.Position = place.OnGround();
                prop.Transform.LocalScale = new Vector3(1, YScaleModifier * (2 * random.NextFloat() - 1) + 1, 1);
                _instances.Add(prop);
            }
        }
    }
}
