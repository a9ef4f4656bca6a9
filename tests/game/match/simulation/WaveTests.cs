/*
 * Plays small waves in an arena and pins the frame in which each thing happens: spawning,
 * announcing the next wave, calling it early, dying, and winning or losing. Start builds a level
 * from Pack waves, with 150 starting currency and 4 seconds between waves, and Clear brings a test
 * to the frame in which a wave dies. Unless a test sets FrameSeconds, a frame lasts a quarter of a
 * second, so expected frame counts are seconds times four, give or take the frames that systems
 * need to hand work on. StepUntil returns the number of frames it took.
 */
using Tolvek.Vantholm.Configs.Match.Abilities.BattleAbilities;
using Tolvek.Vantholm.Configs.Match.Level.Graph;
using Tolvek.Vantholm.Match.Ecs.Features.Base.Commands;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Commands;
using EnemySpawn = Tolvek.Vantholm.Match.Ecs.Features.Wave.Components.EnemySpawn;

namespace Tolvek.Vantholm.Tests.Match.Simulation;

public sealed class WaveTests
{
    [Fact]
    public void A_pack_sends_its_units_on_time_and_on_consecutive_rails_out_of_sight()
    {
        using var arena = Start(firstDelay: 1, Pack(amount: 3, delay: 2, cooldown: 1.5f));
        var seen = 0;

        // The left side is read before the assignment, so this is true just in frames where the
        // enemy count changes. The cooldown of 1.5 seconds is six frames, hence 11, 17 and 23.
        var spawns = arena.FramesWhere(() => seen != (seen = arena.Enemies.Count), 40);

        Assert.Equal([11, 17, 23], spawns);
        var rails = arena.Enemies.OrderBy(unit => unit.Id).Select(unit => unit.Get<MovePathIndex>().RailId).ToList();
        // Whichever rail the first unit gets, the following ones take the next, wrapping round
        // after the third.
        Assert.Equal([rails[0], (rails[0] + 1) % 3, (rails[0] + 2) % 3], rails);
    }

    [Fact]
    public void A_unit_cannot_be_shot_before_it_is_in_view_and_ends_its_walk_before_the_headquarters()
    {
        using var arena = Start(firstDelay: 0, Pack(amount: 1));
        // Short frames keep the unit from skipping path points, which the exact indices below
        // depend on.
        arena.FrameSeconds = 1 / 30f;
        arena.Step(2);
        var unit = Assert.Single(arena.Enemies);
        var firstSeen = arena.Level.Path.GetFirstScreenFitPointIndex(PathId.First, unit.Get<MovePathIndex>().RailId);
        // The unit starts two points short of the first visible one, and the block on shooting at
        // it is lifted one point past it.
        Assert.Equal(firstSeen - 2, unit.Get<MovePathIndex>().Value);

        arena.Host.StepUntil(() => !unit.Has<ShootTargetBlockedTag>());
        Assert.Equal(firstSeen + 1, unit.Get<MovePathIndex>().Value);

        arena.Host.StepUntil(() => !unit.Has<MoveToPosition>(), 4000);
        Assert.InRange(unit.Position.MagnitudeXZ(arena.Level.MapData.FinalAreaCenterPosition), 0, 7);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void The_next_wave_is_announced_when_the_last_enemy_is_dead_one_frame_later_after_the_first(int wave, int framesAfterDeath)
    {
        // Totals add up as waves are announced: 5 + 7 = 12 with 7 left, then 12 + 1 = 13 with 1
        // left.
        using var arena = Start(firstDelay: 0, Pack(5), Pack(7), Pack(1));
        for (var current = 0; current <= wave; current++)
            Clear(arena, current);

        Assert.Equal(framesAfterDeath, arena.Host.StepUntil(() => arena.Progress.CurrentWave == wave + 1));
        Assert.Equal(wave == 0 ? (12, 7) : (13, 1), (arena.Progress.WaveEnemiesTotal, arena.Progress.WaveEnemiesLeft));
        // The announcement comes with the full interval still on the clock.
        Assert.Equal(4, arena.Progress.TimeTillNextWave);
    }

    [Fact]
    public void The_awaited_wave_is_the_one_counting_down_or_else_the_next_and_none_after_the_last()
    {
        using var arena = Start(firstDelay: 1, Pack(2), Pack(2));
        var states = new List<(int Wave, int? Awaited, bool CanCall)>();

        for (var frame = 0; arena.State == GameState.Match && frame < 200; frame++)
        {
            arena.Step();
            states.Add((arena.Progress.CurrentWave, arena.Progress.AwaitedWave, arena.Progress.CanNextWaveForceActivate));
            // Killing everything each 20 frames, or five seconds, moves the match on without tying
            // the test to exact spawn frames.
            if (frame % 20 == 19)
                arena.Enemies.ForEach(arena.Kill);
        }

        // Repeats are dropped, leaving the changes of state. While wave 0 counts down it is itself
        // the awaited one; once it has begun, wave 1 is awaited, first without and then with leave
        // to call it. During the last wave nothing is awaited, so the value is null.
        Assert.Equal([(0, 0, true), (0, 1, false), (0, 1, true), (1, 1, true), (1, null, false)],
            states.Where((state, i) => i == 0 || state != states[i - 1]));
        Assert.Equal(GameState.WinMatch, arena.State);
    }

    [Fact]
    public void A_call_during_a_fight_starts_the_next_wave_without_a_countdown()
    {
        using var arena = Start(firstDelay: 0, Pack(1), Pack(1), Pack(2), Pack(1));
        Clear(arena, 0);
        arena.Host.StepUntil(() => arena.Enemies.Count == 1);

        arena.Send(new ForceNextWaveCommand());
        arena.Step();
        // The wave number changes in the frame of the call, but its spawn entity appears only in
        // the next one.
        Assert.Equal((2, false), (arena.Progress.CurrentWave, arena.World.With<EnemySpawn>().Any));

        arena.Step();
        // The one enemy is still that of wave 1. The spawn is already there, where a countdown of
        // 4 seconds would have taken 16 frames.
        Assert.Equal((1, true), (arena.Enemies.Count, arena.World.With<EnemySpawn>().Any));
    }

    [Fact]
    public void A_locked_countdown_holds_even_against_a_call()
    {
        using var arena = Start(firstDelay: 10, Pack(1));
        arena.Send(new WaveSpawnEnemiesStartDelayLockCommand(needLock: true));
        arena.Step(8);
        // Eight frames are two seconds, yet the clock has not moved.
        Assert.Equal(10, arena.Progress.TimeTillNextWave);

        arena.Send(new ForceNextWaveCommand());
        arena.Step(8);
        Assert.Empty(arena.Enemies);

        arena.Send(new WaveSpawnEnemiesStartDelayLockCommand(needLock: false));
        // Two frames instead of the 40 that ten seconds would take: the call made under the lock
        // still counts once the lock is gone.
        Assert.Equal(2, arena.Host.StepUntil(() => arena.Enemies.Count == 1));
    }

    [Theory]
    [InlineData(false, GameState.WinMatch)]
    [InlineData(true, GameState.LoseMatch)]
    public void The_match_ends_two_frames_after_the_last_death_and_a_loss_in_that_frame_comes_first(bool headquartersFall, GameState end)
    {
        using var arena = Start(firstDelay: 0, Pack(1));
        var headquarters = Arena.All(arena.World.With<HeadquarterTag>())[0];
        Clear(arena, 0);
        // Clear has stepped to the frame of the death, so this is the first frame after it, and
        // the match must still be running.
        arena.Step();
        Assert.Equal(GameState.Match, arena.State);

        // The damage is set just before the frame in which the win would be declared, so both
        // outcomes fall into one step and the loss has to prevail.
        if (headquartersFall)
            arena.World.Create().Set(new OutcomingDamage(headquarters.Ref, default, Arena.HeadquartersHealth + 3));
        arena.Step();
        // Taken in the deciding frame. Forty more steps must change neither the clock nor the
        // outcome.
        var time = arena.Get<GameStateController>().TimeSinceStartMatch;
        arena.Step(40);

        Assert.Equal((end, time), (arena.State, arena.Get<GameStateController>().TimeSinceStartMatch));
        // Health is not cut off at zero: 3 more damage than there is health leaves -3.
        Assert.Equal(headquartersFall ? -3 : Arena.HeadquartersHealth, arena.Get<IHeadquarterProvider>().Health);
        Assert.True(headquarters.Exists);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 2)]
    public void A_death_pays_once_and_at_once_and_the_corpse_goes_with_its_view(bool hurried, int frames)
    {
        // The long delay keeps the wave away, so the dummy is the only source of money: 150 to
        // start with and 7 for the kill.
        using var arena = Start(firstDelay: 1000, Pack(1));
        var unit = arena.Dummy(0, 0);

        arena.Kill(unit);
        arena.Step();
        Assert.Equal(157u, arena.Get<IMoneyDataProvider>().GetCurrencyCount());

        if (hurried)
            arena.Send(new ImmediatelyDestroyCorpsesCommand());
        Assert.Equal(frames, arena.Host.StepUntil(() => !unit.Exists));
        Assert.Empty(arena.Get<UnitViews>().Live);
        // Checked again after the corpse is gone, since its removal must not pay a second time.
        Assert.Equal(157u, arena.Get<IMoneyDataProvider>().GetCurrencyCount());
    }

    [Fact]
    public void A_carrier_unloads_a_batch_one_unit_to_a_rail_at_a_time_and_then_rests()
    {
        using var arena = Start(firstDelay: 0, Pack(1, unit: "carrier"));
        arena.Step(2);
        var counts = new List<int>();

        // The carrier itself is taken off the count. After 2 seconds it drops 3 units, one for
        // each rail, and the other 2 of the batch half a second later. The next batch starts 2
        // seconds, or eight frames, after that.
        for (var frame = 0; frame < 20; frame++, arena.Step())
            counts.Add(arena.Enemies.Count - 1);

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 3, 3, 5, 5, 5, 5, 5, 5, 5, 5, 8, 8, 10], counts);
        Assert.Equal(11, arena.Progress.WaveEnemiesTotal);
    }

    [Fact]
    public void A_wreck_spills_its_squad_all_around_it_and_the_wave_goes_on()
    {
        using var arena = Start(firstDelay: 0, Pack(1, unit: "truck"));
        arena.Step(30);
        var truck = Assert.Single(arena.Enemies);

        arena.Kill(truck);
        arena.Step();

        var offsets = arena.Enemies.Select(unit => unit.Position - truck.Position).ToList();
        Assert.Equal([3, 3, 3, 3], offsets.Select(offset => MathF.Round(offset.Length(), 2)));
        // Offsets of equal length that add up to zero show that the four are spread round the
        // wreck and not heaped on one side.
        Assert.Equal(0, offsets.Aggregate(Vector3.Add).Length(), 0.01);

        arena.Step(10);
        // The spilled units join the wave's books, 1 + 4 = 5 with 4 left, which keeps the match
        // from being won when the truck dies.
        Assert.Equal((GameState.Match, 5, 4), (arena.State, arena.Progress.WaveEnemiesTotal, arena.Progress.WaveEnemiesLeft));
    }

    /// <summary>
    /// The alias at the top makes EnemySpawn mean the component, so the config of the same name
    /// needs its longer path here.
    /// </summary>
    private static Wave Pack(int amount, float delay = 0, float cooldown = 0, string unit = "walker") =>
        new(new Configs.Match.Level.Graph.EnemySpawn { Unit = unit, Amount = amount, StartDelay = delay, Cooldown = cooldown });

    private static Arena Start(uint firstDelay, params Wave[] waves) => new(
        new LevelConfigGraph(new LevelValues { FirstWaveDelay = firstDelay, WavesInterval = 4, StartCurrency = 150 }, waves),
        new GameConfigs
        {
            Units = new UnitsCollection
            {
                { "walker", Kit.Walker() },
                { "truck", Kit.Walker(more: new UnitSpawnerOnDeathAbilityConfig { Unit = "walker", SpawnCount = 4 }) },
                { "carrier", Kit.Walker(more: new UnitSpawnerRepeatableAbilityConfig { UnitId = "walker", Count = 5, Delay = 2, DelayInner = 0.5f }) },
            },
        });

    /// <summary>Waits until a wave has sent all its units, and steps to the frame in which they die.</summary>
    private static void Clear(Arena arena, int wave)
    {
        // The check for enemies is needed because a wave that has not begun to spawn has no
        // EnemySpawn either. Kill takes effect in the step that follows it.
        arena.Host.StepUntil(() => arena.Progress.CurrentWave == wave && arena.Enemies.Count > 0 && !arena.World.With<EnemySpawn>().Any);
        arena.Enemies.ForEach(arena.Kill);
        arena.Step();
    }
}
