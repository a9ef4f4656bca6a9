using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.View;

/// <summary>A rim round a model, in one colour where it may stand and another where it may not.</summary>
public sealed class OutlineView(IReadOnlyList<Renderer> rims) : Component
{
    private static readonly PropertyId OutlineColorPropertyId = "_OutlineColor";

    private Color _availableOutline;
    private Color _unavailableOutline;

    public void InitOutlineColors(Color available, Color unavailable) => (_availableOutline, _unavailableOutline) = (available, unavailable);

    public void SetOutline(bool isSelected)
    {
        SetOutlineColor(isSelected);
        for (var i = 0; i < rims.Count; i++)
            rims[i].Owner.ActiveSelf = isSelected;
    }

    public void SetOutlineColor(bool isSelected)
    {
        for (var i = 0; i < rims.Count; i++)
            rims[i].Properties[OutlineColorPropertyId] = isSelected ? _availableOutline : _unavailableOutline;
    }
}
