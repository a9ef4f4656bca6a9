/*
 * Holds ready-made filters for the two sides, so that callers pick one by side instead of building
 * it. A FractionFilterCreator makes a filter from one side's tag, and FilterCache keeps two of
 * them and chooses. ShooterFilterCache passes them straight and TargetFilterCache crosswise, which
 * is the whole difference between finding a side's members and finding its opponents.
 */
namespace Tolvek.Vantholm.Match.Ecs.Features.Shoot.TargetSelector;

public interface IFractionFilterCreator
{
    Filter FilterCreate<TFraction>() where TFraction : struct, IFractionTag;
}

public sealed class FractionFilterCreator(IMaskCreator maskCreator) : IFractionFilterCreator
{
    /// <summary>
    /// The caches call this from their constructors, once for each side.
    /// </summary>
    public Filter FilterCreate<TFraction>() where TFraction : struct, IFractionTag => maskCreator.MaskCreate().With<TFraction>().Filter;
}

/// <summary>One filter for each side.</summary>
public interface IFilterCache
{
    Filter FilterGet<TFraction>() where TFraction : struct, IFractionTag;
}

/// <summary>
/// The parameters name who asks, not who is found: TargetFilterCache passes the enemy filter as
/// forAllies, so FilterGet with FractionAllyTag returns enemies. Swapping the arguments would make
/// a side target its own members.
/// </summary>
public abstract class FilterCache(Filter forAllies, Filter forEnemies) : IFilterCache
{
    /// <summary>
    /// A tag type other than these two throws, whereas FilterFor answers null for an entity on
    /// neither side.
    /// </summary>
    public Filter FilterGet<TFraction>() where TFraction : struct, IFractionTag =>
        typeof(TFraction) == typeof(FractionAllyTag) ? forAllies
        : typeof(TFraction) == typeof(FractionEnemyTag) ? forEnemies
        : throw new InvalidOperationException($"fraction {typeof(TFraction).Name} not found in filters cache");

    /// <summary>The filter for an entity's own side; none when it is on neither.</summary>
    public Filter? FilterFor(Entity entity) => entity.Has<FractionEnemyTag>() ? forEnemies : entity.Has<FractionAllyTag>() ? forAllies : null;
}

/// <summary>Gives each side its own members.</summary>
public sealed class ShooterFilterCache(IFractionFilterCreator creator)
    : FilterCache(creator.FilterCreate<FractionAllyTag>(), creator.FilterCreate<FractionEnemyTag>())
{
    public ShooterFilterCache(IMaskCreator mask) : this(new FractionFilterCreator(mask))
    {
    }
}

/// <summary>Gives each side the members of the other.</summary>
public sealed class TargetFilterCache(IFractionFilterCreator creator)
    : FilterCache(creator.FilterCreate<FractionEnemyTag>(), creator.FilterCreate<FractionAllyTag>())
{
    public TargetFilterCache(IMaskCreator mask) : this(new FractionFilterCreator(mask))
    {
    }
}
