using Quarn.Engine.Input;
using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Utils;

/// <summary>A click turns the outline of a model on or off, for materials that have an outline width.</summary>
public sealed class ObjectOutline : Component, IClickHandler
{
    private const string OutlinePassKey = "_Width";
    private const float DefaultWidth = 0.2f;

    private readonly List<Material> _materials = [];
    private bool _outlineEnabled;

    public void SwitchOutline()
    {
        _outlineEnabled = !_outlineEnabled;
        ApplyWidth();
    }

    public void OnPointerClick(PointerEvent pointer) => SwitchOutline();

    protected override void OnCreated()
    {
        _materials.AddRange(Owner.AllBelow<MeshRenderer>().Select(renderer => renderer.OwnMaterial));
        ApplyWidth();
    }

    private void ApplyWidth()
    {
        foreach (var material in _materials)
            material[OutlinePassKey] = _outlineEnabled ? DefaultWidth : 0;
    }
}
