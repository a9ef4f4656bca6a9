using Quarn.Engine.Entities;

namespace Quarn.Ecs;

public interface IWorld
{
    World World { get; }
}

/// <summary>Gives a world a type under which it can be bound.</summary>
public class WorldBase : IWorld
{
    public World World { get; } = new();
}

public sealed class MainWorldBase : WorldBase;
