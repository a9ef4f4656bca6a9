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

        foreach (var (origin, position, yaw, height) in Plan(Origins.Count))
        {
            var prop = Origins[origin].Instantiate(Transform);
            prop.Transform.LocalRotation *= Quaternion.FromYaw(yaw);
            prop.Transform.Position = position;
            prop.Transform.LocalScale = new Vector3(1, height, 1);
            _instances.Add(prop);
        }
    }

    /// <summary>What a fill would make, in its order, without making it: the index of each origin, and its pose.</summary>
    /// <param name="origins">How many there are to choose from.</param>
    public IEnumerable<Placement> Plan(int origins)
    {
        if (Density < 1)
            yield break;

        var random = new RandomSource(RandomSeed);
        var cell = MapSize / Density;
        for (var x = 0f; x < MapSize.X; x += cell.X)
        {
            for (var z = 0f; z < MapSize.Y; z += cell.Y)
            {
                var place = new Vector2(x, z) + cell * new Vector2(random.NextFloat(), random.NextFloat()) - MapSize / 2;
                var origin = random.Range(0, origins);
                var yaw = random.Range(0, 360);
                yield return new Placement(origin, place.OnGround(), yaw, YScaleModifier * (2 * random.NextFloat() - 1) + 1);
            }
        }
    }

    /// <param name="HeightScale">The prop's scale along Y.</param>
    public readonly record struct Placement(int Origin, Vector3 Position, float Yaw, float HeightScale)
    {
        /// <summary>From the prop to the filler.</summary>
        public Matrix4x4 Pose
        {
            get
            {
                var pose = Matrix4x4.CreateFromQuaternion(Quaternion.FromYaw(Yaw));
                pose.Y *= HeightScale;
                pose.Translation = Position;
                return pose;
            }
        }
    }
}
