using Quarn.Engine.Animation;
using Quarn.Engine.Entities;
using Quarn.Engine.Rendering;
using Quarn.VisualEffects;

namespace Quarn.Ecs.Common.Components;

public struct ActiveComponent;

public struct PlayerTagComponent;

public record struct AnimatorComponent(Animator Animator);

public record struct EffectTagComponent(EffectId EffectId);

public record struct GameObjectComponent(SceneObject GameObject, int Layer);

/// <summary>The engine finds no paths, so the agent is a component of the application's own.</summary>
public record struct NavMeshAgentComponent(Component NavMeshAgent);

/// <summary>The engine moves no bodies, so the body is a component of the application's own.</summary>
public record struct RigidbodyComponent(Component Rigidbody);

public record struct SpriteRendererComponent(SpriteRenderer SpriteRenderer);

public record struct TransformComponent(Transform Transform);

/// <summary>Asks for an object to be made for this entity.</summary>
public record struct SpawnComponent(
    Template Prefab, Vector3 Position, Quaternion Rotation, Vector3 Scale, Transform? Parent, World World);
