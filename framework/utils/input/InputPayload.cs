namespace Tolvek.Vantholm.Utils;

/// <summary>The kind of thing that was touched.</summary>
public enum SelectableType
{
    /// <summary>A touch that no control reported.</summary>
    Raw,
    UI,
    Selectable,
    None,
    Blocked,
}

public enum InputInteraction
{
    Click,
    PointDown,
    PointUp,
    Drag,
    None,
    Blocked,
}

public enum SelectableTag
{
    None,
    Pause,
    TowerBuildCard,
    Tower,
    TowerControlCard,
    AbilityCard,
    Hero,
    Blocked,
    Waves,
}

public interface INotifyInput
{
    SelectableType Type { get; }

    InputInteraction Event { get; set; }

    SelectableTag SelectableTag { get; }
}

public interface ITrackInput
{
    void Update(InputPayload payload);
}

/// <summary>What was touched in one frame, and how. Its zero value is a raw click; no input is <see cref="Empty"/>.</summary>
public record struct InputPayload(SelectableType SelectableType, InputInteraction InputInteraction, SelectableTag SelectableTag)
{
    public static InputPayload Empty => new(SelectableType.None, InputInteraction.None, SelectableTag.None);

    public void Copy(InputPayload other) => this = other;

    public void Set(INotifyInput notifyInput, InputInteraction eventType) => Set(notifyInput.Type, eventType, notifyInput.SelectableTag);

    public void Set(SelectableType type, InputInteraction input, SelectableTag tag) => this = new InputPayload(type, input, tag);

    public void Reset() => this = Empty;

    public void Block() => Set(SelectableType.Blocked, InputInteraction.Blocked, SelectableTag.Blocked);
}
