namespace Tolvek.Vantholm.App.UI.Hint;

public interface IHintViewModel
{
    event Action<IHintViewModel>? OnHintShowClick;

    /// <summary>In seconds of scaled time.</summary>
    float HintVisibleTime { get; }

    bool HintVisible { get; set; }
}
