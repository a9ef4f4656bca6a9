using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Level.Services;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;
using Tolvek.Vantholm.Meta.UI;

namespace Tolvek.Vantholm.Meta.Cameras;

/// <summary>Moves the map's camera, which looks straight down: where it is asked to glide, or as the player zooms and pans.</summary>
public sealed class MetaCameraMovementController : UpdatableService
{
    private const float ZoomSmoothScale = 0.1f;

    private readonly IInputHandler _input;
    private readonly IMetaCameraPointsProvider _limits;
    private readonly IGeneralConfigs _configs;
    private readonly ICameraController _cameraController;
    private readonly MetaMainScreenViewModel _mainScreen;
    private Vector3 _cameraPosition;
    private Vector3 _glideStart;
    private Action? _onArrival;
    private float _glideTime;
    private float _glideDuration;

    public MetaCameraMovementController(
        IMonoUpdater updater,
        UpdateType phase,
        bool isImmediateStart,
        IInputHandler input,
        IMetaCameraPointsProvider limits,
        IGeneralConfigsProvider configs,
        ICameraController cameraController,
        MetaMainScreenViewModel mainScreen) : base(updater, phase, isImmediateStart)
    {
        (_input, _limits, _configs, _cameraController, _mainScreen) = (input, limits, configs.Configs, cameraController, mainScreen);

        // The first glide is asked for before this service has had a frame.
        _cameraPosition = Camera.Transform.Position;
        Camera.OrthographicSize = limits.CameraMaxSize;
        cameraController.OnCameraForceChangePosition += SetCameraTargetPosition;
        cameraController.OnCameraInstantChangePosition += SetCameraPosition;
    }

    /// <summary>Where the running glide is going, if there is one.</summary>
    public Vector3? TargetPosition { get; private set; }

    private Camera Camera => _cameraController.Camera;

    public override void Dispose()
    {
        base.Dispose();
        _cameraController.OnCameraForceChangePosition -= SetCameraTargetPosition;
    }

    protected override void Update()
    {
        _cameraPosition = Camera.Transform.Position;
        if (_mainScreen.IsQuestPopupOpened)
            return;

        if ((TryMoveCameraToTargetPosition() ?? TryZoomCamera() ?? TryMoveCamera()) is { } moved)
            Place(moved);
    }

    // A request during a glide is dropped, and its action is never called.
    private void SetCameraTargetPosition(Vector3 position, Action? onComplete)
    {
        if (TargetPosition is not null)
            return;

        var target = position with { Y = Camera.Transform.Position.Y };
        (TargetPosition, _glideStart, _onArrival) = (target, _cameraPosition, onComplete);
        _glideDuration = Vector3.Distance(_cameraPosition, target) / _configs.CameraMoveToTargetSpeed;
    }

    // Only the zoom jumps. The position serves a glide that is asked for before the next frame.
    private void SetCameraPosition(Vector3 position)
    {
        Camera.OrthographicSize = _configs.CameraZoomToTargetValue;
        _cameraPosition = position;
    }

    private Vector3? TryMoveCameraToTargetPosition()
    {
        if (TargetPosition is not { } target)
        {
            _glideTime = _glideDuration = 0;
            return null;
        }

        var delta = Clock.Current.Delta;
        _glideTime += delta;
        var travelled = _glideDuration > 0
            ? Scalar.Clamp01(_configs.CampaignMapMoveAnimation.Evaluate(_glideTime / _glideDuration))
            : 1;
        var moved = Vector3.Lerp(_glideStart, target, travelled);

        var size = _configs.CameraZoomToTargetValue;
        Camera.OrthographicSize = Scalar.MoveTowards(Camera.OrthographicSize, size, _configs.CameraMoveToTargetSpeed * delta);

        if (Camera.OrthographicSize == size
            && _cameraPosition.SqrMagnitudeXZ(ClampPositionByScreen(target)) < _configs.CameraMoveToTargetTolerance)
        {
            var onArrival = _onArrival;
            (TargetPosition, _onArrival) = (null, null);

            // In place first, so that the action sees the map where it will stay.
            Place(moved);
            onArrival?.Invoke();
        }

        return moved;
    }

    // The place under the fingers stays under them.
    private Vector3? TryZoomCamera()
    {
        var pinch = _input.GetZoomScaleDelta();
        if (pinch == 0)
            return null;

        var between = _input.GetScreenPositionByPitch();
        var before = ToWorld(between);
        Camera.OrthographicSize =
            Math.Clamp(Camera.OrthographicSize + pinch * ZoomSmoothScale, _limits.CameraMinSize, _limits.CameraMaxSize);
        return _cameraPosition + before - ToWorld(between);
    }

    private Vector3? TryMoveCamera() => _input.IsTouchMoved() && !_input.IsPointerOverUIObject()
        ? _cameraPosition - (ToWorld(_input.GetDeltaPosition()) - ToWorld(Vector2.Zero)) with { Y = 0 }
        : null;

    private void Place(Vector3 position) => Camera.Transform.Position = ClampPositionByScreen(position);

    private Vector3 ClampPositionByScreen(Vector3 position)
    {
        var half = ToWorld(Screen.Size / 2) - ToWorld(Vector2.Zero);
        return position with
        {
            X = Between(position.X, _limits.LeftBoundary.Position.X + half.X, _limits.RightBoundary.Position.X - half.X),
            Z = Between(position.Z, _limits.DownBoundary.Position.Z + half.Z, _limits.TopBoundary.Position.Z - half.Z),
        };

        // A view wider than the bounds swaps the two ends, on which a plain clamp would throw.
        static float Between(float value, float min, float max) => value <= min ? min : MathF.Min(value, max);
    }

    private Vector3 ToWorld(Vector2 screenPoint) => Camera.ScreenToWorld(screenPoint, depth: 0);
}
