using Quarn.App.Monos;
using Quarn.App.Services;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Utils;

/// <summary>
/// Publishes one input record a frame: the last report of a control, or else the raw touch. While it is paused, the last
/// record stands.
/// </summary>
public sealed class TransientEventSystem : UpdatableService
{
    // A thread runs one game, so each game has its own.
    [ThreadStatic]
    private static TransientEventSystem? _instance;

    private readonly List<ITrackInput> _subscribers = [];
    private readonly IInputHandler _inputHandler;
    private InputPayload _intermediate = InputPayload.Empty;
    private InputPayload _current = InputPayload.Empty;

    // The press in progress. Only one that began raw can become a raw drag.
    private InputPayload _saved = InputPayload.Empty;

    public TransientEventSystem(IMonoUpdater monoUpdater, IInputHandler inputHandler)
        : base(monoUpdater, UpdateType.Update, isImmediateStart: true)
    {
        _instance = this;
        _inputHandler = inputHandler;
    }

    public static TransientEventSystem Instance => _instance ?? throw new Exception("System is not initialized!");

    public InputPayload Payload => _current;

    /// <summary>Subscribers hear every record but the empty ones, just before it is published.</summary>
    public void Subscribe(ITrackInput subscriber) => _subscribers.Add(subscriber);

    public void Unsubscribe(ITrackInput subscriber) => _subscribers.Remove(subscriber);

    public void PointerClickHandler(INotifyInput source) => _intermediate.Set(source, InputInteraction.Click);

    public void PointerDownHandler(INotifyInput source)
    {
        _intermediate.Set(source, InputInteraction.PointDown);
        _saved.Copy(_intermediate);
    }

    public void PointerUpHandler(INotifyInput source) => _intermediate.Set(source, InputInteraction.PointUp);

    public void PointerDragHandler(INotifyInput source) => _intermediate.Set(source, InputInteraction.Drag);

    public override void Dispose()
    {
        _subscribers.Clear();
        _instance = null;
        base.Dispose();
    }

    protected override void Update()
    {
        if (_intermediate.SelectableTag == SelectableTag.Blocked)
            _intermediate.Block();

        if (_intermediate.SelectableType == SelectableType.None)
            CollectRawInput();

        if (_intermediate.InputInteraction == InputInteraction.PointUp)
            _saved.Reset();

        if (_intermediate.InputInteraction != InputInteraction.None)
        {
            for (var i = 0; i < _subscribers.Count; i++)
                _subscribers[i].Update(_intermediate);
        }

        _current.Copy(_intermediate);
        _intermediate.Reset();
    }

    private void CollectRawInput()
    {
        if (_inputHandler.IsTouchMoved() && _saved.SelectableType == SelectableType.Raw)
            _intermediate = Raw(InputInteraction.Drag);

        if (_inputHandler.IsTouchBegan())
            _saved = _intermediate = Raw(InputInteraction.PointDown);

        if (_inputHandler.IsTouchComplete())
            _intermediate = Raw(InputInteraction.PointUp);
    }

    private static InputPayload Raw(InputInteraction interaction) => new(SelectableType.Raw, interaction, SelectableTag.None);
}
