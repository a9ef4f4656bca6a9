using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Input;

namespace Tolvek.Vantholm.Match.Gameplay.InputHandlers;

/// <summary>Answers what the player's first finger is doing, and how two are zooming.</summary>
public interface IInputHandler
{
    bool ZoomEnabled { get; set; }

    bool IsTouchBegan();

    bool IsTouchMoved();

    bool IsTouchComplete();

    Vector3 GetScreenPositionByTouch();

    Vector2 GetDeltaPosition();

    bool IsPointerOverUIObject();

    float GetZoomScaleDelta();

    /// <summary>The point around which to zoom.</summary>
    Vector2 GetScreenPositionByPitch();
}

public abstract class BaseInputHandler : IInputHandler, IDisposable
{
    private readonly EngineHost _host = EngineHost.Current;
    private readonly IMonoUpdater _monoUpdater;

    protected BaseInputHandler(IMonoUpdater monoUpdater)
    {
        _monoUpdater = monoUpdater;
        monoUpdater.Subscribe(UpdateType.Update, UpdateTouch);
    }

    public virtual bool ZoomEnabled { get; set; } = true;

    protected InputState Input => _host.Input;

    public virtual bool IsPointerOverUIObject() => _host.Pointer.IsOverInterface(Input.PointerPosition);

    public virtual void Dispose() => _monoUpdater.Unsubscribe(UpdateType.Update, UpdateTouch);

    public abstract bool IsTouchBegan();

    public abstract bool IsTouchMoved();

    public abstract bool IsTouchComplete();

    public abstract Vector3 GetScreenPositionByTouch();

    public abstract Vector2 GetDeltaPosition();

    public abstract float GetZoomScaleDelta();

    public abstract Vector2 GetScreenPositionByPitch();

    /// <summary>Once a frame, for a handler that has to keep track of its device itself.</summary>
    protected virtual void UpdateTouch()
    {
    }
}
