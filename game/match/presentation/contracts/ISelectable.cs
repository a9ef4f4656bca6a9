namespace Tolvek.Vantholm.Match.Building;

/// <summary>A view that the player can tap: a tower or the hero.</summary>
public interface ISelectable
{
    event Action<ISelectable>? OnSelected;

    int Id { get; set; }

    bool IsSelectable { get; set; }

    void Select();

    void Deselect();

    void InitOutlineColors(Color availableOutline, Color unavailableOutline);
}
