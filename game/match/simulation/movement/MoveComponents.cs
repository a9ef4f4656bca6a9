namespace Tolvek.Vantholm.Match.Ecs.Features.Move.Components;

/// <summary>The current speed holds for one step, and then returns to the base.</summary>
public record struct MoveSpeed(float Base, float Current);

/// <summary>The heading, and how hard it is being steered towards the next point.</summary>
public record struct MoveDirection(Vector3 Value, float CorrectionSpeed = 0);

/// <summary>The heading that the view shows. A vehicle's lags behind its steering.</summary>
public record struct MoveViewDirection(Vector3 Value);

/// <summary>The point being walked to. A final point is reached exactly; any other is only passed.</summary>
public record struct MoveToPosition(Vector3 Value, bool IsFinalPoint = false);

public record struct MovedLength(float Value);

public record struct MoveVehicleLength(float VehicleLength);

public record struct MoveStopForShootBase(float Time);

public record struct MoveStopForShoot(float Time);

/// <summary>Held in place by the hero.</summary>
public struct MoveBlockedTag;
