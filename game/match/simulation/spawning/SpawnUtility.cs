namespace Tolvek.Vantholm.Match.Ecs.Features.Utility;

/// <summary>Composes units, towers and the hero from their configurations. An entity acts at once; its view follows.</summary>
public static class SpawnUtility
{
    /// <summary>An enemy that has no place and no view yet.</summary>
    public static Entity PrepareUnit(World world, IUnitConfig config) =>
        AddAbilities(world.Create().Tag<FractionEnemyTag>().Set(new CurrencyReward(config.Reward)), config);

    public static Entity SpawnUnit(
        World world, IUnitConfig config, IUnitViewFactory views, PathId pathId, int railId, ILevelDataProvider level) =>
        SpawnUnit(world, config, views, pathId, unitsCount: 1, unitIndex: 0, level, railId);

    /// <summary>One of a group that stands side by side, on a rail drawn by chance unless one is given.</summary>
    public static Entity SpawnUnit(
        World world,
        IUnitConfig config,
        IUnitViewFactory views,
        PathId pathId,
        int unitsCount,
        int unitIndex,
        ILevelDataProvider level,
        int? railId = null)
    {
        var unit = PrepareUnit(world, config);
        AbilityUtility.AddMoveAbility(unit, pathId, unitsCount, unitIndex, level, railId ?? level.Path.RandomRail(pathId));
        CreateView(unit, config, views);
        return unit;
    }

    public static void AddTower(Entity tower, ITowerConfig config) => AddAbilities(tower.Tag<FractionAllyTag>().Tag<TowerTag>(), config);

    /// <summary>The hero appears facing away from the headquarters. Only the enemies it draws on itself shoot at it.</summary>
    public static Entity SpawnHero(
        World world, IResourceOwner resource, HeroLevelConfig config, IHeroViewFactory views, ILevelDataProvider level)
    {
        var position = GetHeroDefaultSpawnPosition(level);
        var headquarters = level.TransformsData.HQPosition;
        var direction = (position - headquarters with { Y = 0 }).Normalized;

        var hero = world.Create().Tag<FractionAllyTag>().Tag<HeroTag>().Tag<ShootTargetBlockedTag>()
            .Set(new HeroAgroCounter(config.EnemyCountForAgro))
            .Set(new Position(position))
            .Set(new MoveDirection(direction))
            .Set(new MoveViewDirection(direction))
            .Set(new AngleDegrees(headquarters.LineDegreesXZ(position)));

        CreateView(AddAbilities(hero, config), resource, views);
        return hero;
    }

    public static Vector3 GetHeroDefaultSpawnPosition(ILevelDataProvider level) => level.MapData.FinalAreaCenterPosition with { Y = 0 };

    public static void CreateView<TView>(Entity entity, IResourceOwner config, IViewFactory<TView, UnitViewPayload> views) =>
        views.CreateView(entity, new UnitViewPayload(config)).Forget();

    private static Entity AddAbilities(Entity entity, IAllAbilities abilities)
    {
        entity.Tag<AliveTag>().Tag<ViewTag>();
        AbilityUtility.AddAbilities(entity, abilities);
        DamageAbilityUtility.AddDamageAbilities(entity, abilities);
        return entity;
    }
}
