using Quarn.Engine.UI;

namespace Tolvek.Vantholm.App.Logs;

/// <summary>Shows any number of lines in a scroll view, with just the rows that fit in it and a few to spare.</summary>
public sealed class LogsScrollController(Template logViewPrefab) : Component
{
    public const int ItemHeight = 100;
    public const int Spacing = 8;

    /// <summary>The spare rows at either end of the viewport.</summary>
    private const int IndexOffset = 5;

    private const int Pitch = ItemHeight + Spacing;
    private const float BottomShare = 0.1f;

    private readonly List<LogTextViewModel> _views = [];
    private readonly List<LogText> _logTexts = [];

    private UiScrollView ScrollView => field ??= Owner.Get<UiScrollView>();

    private UiRect Content => ScrollView.Content!;

    /// <summary>A view that is at the bottom stays there; any other does not move.</summary>
    public void AddLog(LogText line)
    {
        _logTexts.Add(line);
        Refresh(toBottom: IsRunning && ScrollView.Value.Y < BottomShare);
    }

    public void ClearLogs() => FillLogsContent([]);

    public void FillLogsContent(IReadOnlyList<LogText> lines)
    {
        _logTexts.Clear();
        _logTexts.AddRange(lines);
        Refresh(toBottom: true);
    }

    protected override void OnCreated()
    {
        var maxLogsViewsInViewport = (int)MathF.Ceiling(ScrollView.Rect.Size.Y / Pitch);
        for (var i = 0; i < maxLogsViewsInViewport + 2 * IndexOffset; i++)
            _views.Add(logViewPrefab.Instantiate(Content.Transform).Get<LogTextViewModel>());

        ScrollView.ValueChanged += OnScrolled;
    }

    protected override void OnEnabled() => Refresh(toBottom: true);

    protected override void OnDestroyed() => ScrollView.ValueChanged -= OnScrolled;

    private void OnScrolled(Vector2 position) => PlaceViews();

    // A hidden list only collects its lines, and catches up when it is shown.
    private void Refresh(bool toBottom)
    {
        if (!IsRunning)
            return;

        Content.SizeDelta = Content.SizeDelta with { Y = _logTexts.Count * Pitch - Spacing };
        if (toBottom)
            ScrollView.Offset = ScrollView.Range;

        PlaceViews();
    }

    // The rows form a ring: a line keeps its row while it is near the viewport, and a row that drops off one end joins the other.
    private void PlaceViews()
    {
        var top = (int)MathF.Floor((ScrollView.Offset.Y - Spacing) / Pitch);
        var first = Math.Max(0, Math.Min(top - IndexOffset, _logTexts.Count - _views.Count));
        for (var index = first; index < first + _views.Count; index++)
        {
            var view = _views[index % _views.Count];
            view.IsActive = index < _logTexts.Count;
            if (!view.IsActive)
                continue;

            view.LogIndex = index;
            view.Rect.AnchoredPosition = new Vector2(0, -index * Pitch);
            (view.TextColor, view.Text) = _logTexts[index];
        }
    }
}
