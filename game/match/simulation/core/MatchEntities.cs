namespace Tolvek.Vantholm.Match.Ecs.Features.Main.Components;

/// <summary>What most systems ask of an entity.</summary>
public static class MatchEntities
{
    extension(Entity entity)
    {
        /// <summary>The origin for an entity that has none.</summary>
        public Vector3 Position => entity.Read<Position>().Value;

        /// <summary>What this shooter is aiming at.</summary>
        public Entity Target => entity.World[entity.Get<ShootTarget>().EntityId];

        public Entity OnSideOf(Entity other) =>
            other.Has<FractionAllyTag>() ? entity.Tag<FractionAllyTag>()
            : other.Has<FractionEnemyTag>() ? entity.Tag<FractionEnemyTag>()
            : entity;
    }
}
