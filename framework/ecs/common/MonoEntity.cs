using Quarn.Engine.Entities;

namespace Quarn.Ecs.Common.MonoLinks;

/// <summary>Ties its object to an entity, and passes that on to the links on the object and on its active descendants.</summary>
public sealed class MonoEntity : MonoLinkBase
{
    public EntityRef Entity { get; set; }

    public override void Make(EntityRef entity)
    {
        Entity = entity;
        foreach (var link in Owner.AllBelow<MonoLinkBase>().Where(link => link is not MonoEntity))
            link.Make(entity);
    }
}

public sealed class MonoEntityView : Component
{
    public required MonoEntity MonoEntity { get; init; }

    public required SceneObject ToggleGameObject { get; init; }
}

/// <summary>Marks a scene object that has been given its entity.</summary>
public sealed class ConvertedEntityComponent : Component;
