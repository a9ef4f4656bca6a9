using Quarn.Engine.Collision;
using Quarn.VisualEffects;

namespace Quarn.Ecs.Common.Events;

// An event lives for one tick, provided that a OneFrameSystem of its type is registered.

public record struct OnCollisionEnterEvent(Collider Collision, SceneObject Sender);

public record struct OnTriggerEnterEvent(Collider Collider, SceneObject Sender);

public record struct OnTriggerStayEvent(Collider Collider, SceneObject Sender);

public record struct OnEmitEffectRequested(EffectId EffectId, Vector3 Position, Color Color);

public struct OnMouseButtonDownEvent;

public struct OnMouseButtonDownFixedEvent;

public record struct OnMouseButtonUpEvent(Vector3 EndAimTrailPosition);

public struct OnMouseButtonUpFixedEvent;
