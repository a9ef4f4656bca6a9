/*
 * Closes the generic MonoLink over component types, giving concrete classes that can sit on a
 * scene object. MonoEntity.Make finds them there, and each sets its Value on the entity.
 */
using Quarn.Ecs.Common.Components;

namespace Quarn.Ecs.Common.MonoLinks;

public sealed class AnimatorMonoLink : MonoLink<AnimatorComponent>;

public sealed class EffectTagMonoLink : MonoLink<EffectTagComponent>;

public sealed class GameObjectMonoLink : MonoLink<GameObjectComponent>;

public sealed class NavMeshAgentMonoLink : MonoLink<NavMeshAgentComponent>;

public sealed class PlayerTagMonoLink : MonoLink<PlayerTagComponent>;

public sealed class RigidbodyMonoLink : MonoLink<RigidbodyComponent>;

public sealed class SpriteRendererMonoLink : MonoLink<SpriteRendererComponent>;

public sealed class TransformMonoLink : MonoLink<TransformComponent>;
