/*
 * Pools coloured balls that mark tested points, so that a new round reuses those of the last.
 * Reset starts a round by zeroing the count and hiding the balls, AddContact places one ball per
 * call, and Render shows as many as were counted and hides the rest. A ball hidden by Reset stays
 * hidden until Render runs.
 */
using Quarn.Engine.Modelling;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.Building;

/// <summary>A debugging aid that can mark the probes of a stand test. The game itself gives it none.</summary>
public sealed class ContactCheckDrawer
{
    public const string RootName = "ContactChecker";
    public const int MaxContactSpheresCount = TowerStandCheckerUtil.TerrainCheckPointsCount;

    private readonly List<ContactSphere> _spheres = [];
    private SceneObject? _root;
    private bool _isEnabled;
    private int _count;

    public void SwitchChecker(bool isEnabled) => _isEnabled = isEnabled;

    public void Reset()
    {
        _count = 0;
        Render();
    }

    public void AddContact(Vector3 position, bool canBuild)
    {
        if (!_isEnabled || _count == MaxContactSpheresCount)
            return;

        _root ??= EngineHost.Current.Scenes.Active.Add(new SceneObject(RootName));
        // The count never exceeds the list's length, so equality means that all balls are taken.
        // With five made, a new round's first five contacts reuse them and the sixth makes
        // another.
        if (_count == _spheres.Count)
            _spheres.Add(new ContactSphere(_root.Transform));

        _spheres[_count++].SetSphere(position, canBuild);
    }

    public void Render()
    {
        for (var i = 0; i < _spheres.Count; i++)
            _spheres[i].SetActive(i < _count);
    }
}

public sealed class ContactSphere(Transform parent)
{
    private static readonly Mesh Ball = Shapes.Ball(Color.White, 0.5).ToMesh();

    private readonly SceneObject _sphere = parent.Owner.AddChild("Contact", new MeshRenderer(Ball, Material.Plain));

    public void SetSphere(Vector3 position, bool canBuild) =>
        (_sphere.Transform.Position, _sphere.Get<MeshRenderer>().Color) = (position, canBuild ? new Color(0, 1, 0) : new Color(1, 0, 1));

    public void SetActive(bool isActive) => _sphere.ActiveSelf = isActive;
}
