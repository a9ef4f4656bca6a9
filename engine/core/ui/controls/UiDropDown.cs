using Quarn.Engine.Bindings;

namespace Quarn.Engine.UI;

/// <summary>A button that shows one of several options, and opens the list of them over everything else.</summary>
public sealed class UiDropDown : UiButton, IValueControl<int>
{
    private readonly List<string> _options = [];
    private SceneObject? _overlay;

    public event Action<int>? ValueChanged;

    public required UiText Caption { get; init; }

    /// <summary>Builds the open list round its rows. The drop-down gives it its width and its place.</summary>
    public required Func<IReadOnlyList<UiRect>, UiRect> ListRecipe { get; init; }

    /// <summary>Builds a row, a button, from an option's text and whether that is the chosen one.</summary>
    public required Func<string, bool, UiButton> RowRecipe { get; init; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set => (field, Caption.Text) = (value, _options.ElementAtOrDefault(value));
    }

    public bool IsOpen => _overlay is not null;

    public void AddOptions(params IEnumerable<string> options)
    {
        _options.AddRange(options);
        Caption.Text = _options.ElementAtOrDefault(Value);
    }

    public override void Invoke()
    {
        Close();
        Open();
        base.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        var outside = new UiButton();
        outside.Clicked += Close;
        _overlay = Owner.Scene!.Add(new SceneObject("Open list", new UiRect(), new Canvas(int.MaxValue)));
        _overlay.AddChild("Outside", new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }, outside);

        var button = Rect.OnScreen;
        var list = ListRecipe([.. _options.Select(Row)]);
        _overlay.AddChild(list.Owner);
        list.AnchorMin = list.AnchorMax = list.Pivot = Vector2.Zero;
        list.SizeDelta = list.SizeDelta with { X = button.Width };
        Host.Ui.LayOut(_overlay);

        var height = list.Size.Y;
        list.AnchoredPosition = new Vector2(button.X, button.Y >= height ? button.Y - height : button.Max.Y);
    }

    private UiRect Row(string option, int index)
    {
        var row = RowRecipe(option, index == Value);
        row.Clicked += () => Pick(index);
        return row.Rect;
    }

    private void Pick(int index)
    {
        Close();
        if (index == Value)
            return;

        Value = index;
        ValueChanged?.Invoke(index);
    }

    private void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
    }
}
