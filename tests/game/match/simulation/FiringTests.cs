/*
 * Checks when shots leave, where they land and what holds them back: intervals, magazines,
 * turning, stopping, flight and damage modifiers. Tests set up an Arena with a Kit.Gun and its
 * abilities, then mostly let HitFrames step the world and list the frames in which the victim's
 * wounds changed. Those frame numbers start at zero with each call, so steps taken beforehand are
 * not counted. Unless a test sets FrameSeconds, the expected frames fit a quarter second each.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.BattleAbilities;
using Tolvek.Vantholm.Match.Ecs.Features.Damage.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Utility;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class FiringTests
{
    /// <summary>
    /// A shot costs its interval plus one frame: 0.625 s is 2.5 frames, so gaps alternate between 4
    /// and 3. At 0.25 s the gap is 2, and after the third shot a 2 s reload makes it 8 + 1 = 9. A
    /// magazine of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0.625f, 0u, new[] { 0, 4, 7, 11, 14, 18 })]
    [InlineData(0.25f, 3u, new[] { 0, 2, 4, 13, 15, 17 })]
    public void Shots_keep_to_the_interval_and_the_magazine_and_lose_a_frame_after_each(float interval, uint magazine, int[] frames)
    {
        using var arena = new Arena();
        // Lets the first wave announcement pass before the tower exists. Otherwise it would refill
        // the magazine after the first shot and shift the later frames.
        arena.Step();
        arena.Tower(0, 0, [Kit.Gun(interval: interval), new ReloadAbilityConfig { AmmoCount = magazine, ReloadDuration = 2 }]);

        Assert.Equal(frames, HitFrames(arena, arena.Dummy(5, 0), 20));
    }

    [Fact]
    public void A_part_spent_magazine_is_refilled_when_a_wave_is_announced()
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(interval: 0.25f), new ReloadAbilityConfig { AmmoCount = 3, ReloadDuration = 2 }]);

        // The first wave is announced in the first frame, just after the first shot.
        Assert.Equal([0, 9, 11, 13], HitFrames(arena, arena.Dummy(5, 0), 20));
    }

    /// <summary>
    /// Half a turn per second is 45 degrees a frame. The 0.1 in the last case puts the target just
    /// off dead astern, so one way round is shorter.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(0, -10, 2)]
    [InlineData(-10, 0.1f, 3)]
    public void A_turret_turns_the_short_way_before_it_fires(float x, float z, int frame)
    {
        using var arena = new Arena();
        var tower = arena.Tower(0, 0, [Kit.Gun(), new RotationForShoot180AbilityConfig { SecondsForShootRotation180 = 1 }]);
        var unit = arena.Dummy(x, z);

        Assert.Equal([frame], HitFrames(arena, unit, 8));
        Assert.Equal(Vector3.Zero.LineDegreesXZ(unit.Position), arena.Get<TowerViews>().Of(tower).Last<float>("ShootWayDegrees"), 0.01);
    }

    /// <summary>
    /// Speed 1 over 6 frames would cover 6 frames' worth of ground; only 4 are covered because he
    /// stands for half a second, 2 frames. The 2 s interval keeps a second shot out of the count.
    /// </summary>
    [Fact]
    public void A_rifleman_stands_still_for_his_shot_and_walks_on_after_it()
    {
        using var arena = new Arena();
        var headquarters = Arena.All(arena.World.With<HeadquarterTag>())[0];
        var rifleman = SpawnUtility.PrepareUnit(arena.World,
            Kit.Walker(1, more: [Kit.Gun(interval: 2), new MoveStopForShootAbilityConfig { Time = 0.5f }]));
        var start = headquarters.Position - 15 * Vector3.Right;
        rifleman.Set(new Position(start)).Set(new MoveDirection(Vector3.Right)).Set(new MoveToPosition(headquarters.Position));

        Assert.Equal([2], HitFrames(arena, headquarters, 6));
        Assert.Equal(4 * Arena.Frame, rifleman.Position.MagnitudeXZ(start), 0.001);
    }

    /// <summary>
    /// The 60 degree sector reaches 30 to either side of the x axis, so a unit straight along z
    /// comes into it only through the turn by 90.
    /// </summary>
    [Fact]
    public void A_tower_holds_its_fire_while_it_is_turned_and_then_covers_its_new_sector()
    {
        using var arena = new Arena();
        var tower = arena.Tower(0, 0, [Kit.Gun(sector: 60)]);
        var unit = arena.Dummy(0, 8);

        arena.Send(new RotateTowerStartCommand(tower));
        arena.Send(new RotateTowerCommand(tower, 90));
        Assert.Empty(HitFrames(arena, unit, 4));

        arena.Send(new RotateTowerStopCommand(tower));
        Assert.Equal([0], HitFrames(arena, unit, 4));
    }

    [Fact]
    public void A_shell_comes_down_where_its_target_has_walked_to_and_hits_all_around()
    {
        using var arena = new Arena();
        arena.FrameSeconds = 1 / 32f;
        var walker = SpawnUtility.SpawnUnit(arena.World, Kit.Walker(speed: 6), arena.Get<UnitViews>(), PathId.First, railId: 1, arena.Level);
        arena.Step(200);

        var start = walker.Position;
        arena.Tower(start.X, start.Z, [Kit.Gun(), new AoeExplosionAbilityConfig { AoeRadius = 2, AoeDelay = 2 }]);
        arena.Step();
        // The blast's centre is fixed when the shell is fired, ahead of the walker. Both dummies
        // are placed around it only now, so the shot cannot have chosen them as its target.
        var center = Assert.Single(Arena.All(arena.World.With<OutcomingDamageAoe>())).Position;
        var (near, far) = (arena.Dummy(center.X + 1.9f, center.Z), arena.Dummy(center.X + 2.1f, center.Z));

        Assert.Equal([62], HitFrames(arena, walker, 70));
        Assert.Equal((10, 0), (near.Wounds, far.Wounds));
        Assert.InRange(center.MagnitudeXZ(start), 8, 12.5f);
    }

    /// <summary>
    /// Only the dummy at 5 is within the gun's range of 6. The sweep reaches 12 and 30 degrees to
    /// either side: the one behind is about 17 degrees off and is hit, the one aside is 45 off and
    /// is spared.
    /// </summary>
    [Fact]
    public void A_sweep_flies_for_its_delay_and_covers_the_sector_about_its_target()
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(range: 6), new AoeSectoralAbilityConfig { AoeRadiusMax = 12, SectorDegrees = 60, AoeFlyTime = 0.5f }]);
        var (target, behind, aside) = (arena.Dummy(0, 5), arena.Dummy(3, 10), arena.Dummy(7, 7));

        Assert.Equal([1], HitFrames(arena, target, 4));
        Assert.Equal((10, 0), (behind.Wounds, aside.Wounds));
    }

    /// <summary>
    /// The unit at 9 takes the shot of 7. The extra shot skips the infantry in between and deals
    /// half, 3.5, which becomes 4 here.
    /// </summary>
    [Fact]
    public void An_additional_shot_goes_to_another_unit_of_its_kind()
    {
        using var arena = new Arena();
        arena.Tower(0, 0, [Kit.Gun(7), new AttackAdditionalAbilityConfig { ChancePercent = 99, BaseDamagePercent = 50, UnitType = UnitVariant.VehicleHeavy }]);
        Entity[] units = [arena.Dummy(9, 0, UnitCategory.VehicleHeavy), arena.Dummy(5, 0), arena.Dummy(1, 0, UnitCategory.VehicleHeavy)];

        arena.Step();

        Assert.Equal([7, 0, 4], units.Select(unit => unit.Wounds));
    }

    [Fact]
    public void A_damage_modifier_rounds_down_applies_once_and_can_be_taken_back()
    {
        using var arena = new Arena();
        var tower = arena.Tower(0, 0, [Kit.Gun(7)]);

        arena.Send(new DamageModifierCommand(150));
        // While the first modifier holds, this one must change nothing: 7 * 1.5 = 10.5 gives 10,
        // not 63. Removal brings back 7 exactly, so the rounding leaves no trace.
        arena.Send(new DamageModifierCommand(900));
        arena.Step(2);
        Assert.Equal(10, tower.Get<ShootDamage>().Value);

        arena.Send(new RemoveDamageModifierCommand());
        arena.Step();
        Assert.Equal(7, tower.Get<ShootDamage>().Value);
    }

    /// <summary>Steps, and gives the frames in which a victim lost hit points.</summary>
    internal static List<int> HitFrames(Arena arena, Entity victim, int frames)
    {
        // Wounds taken before the call form the baseline. In the condition the left side is read
        // before the assignment, so each frame is compared with the one before it.
        var wounds = victim.Wounds;
        return arena.FramesWhere(() => wounds != (wounds = victim.Wounds), frames);
    }
}
