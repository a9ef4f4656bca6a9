/*
 * Takes one headquarters view through damage, alarm and destruction by setting its properties, and
 * checks the animator, the sounds and which model shows.
 */
using Quarn.Engine.Animation;
using Tolvek.Vantholm.App.Sounds;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class HQViewTests
{
    [Fact]
    public void The_headquarters_shows_its_damage_sounds_one_alarm_and_falls_to_a_ruin()
    {
        using var bench = new ViewBench();
        var (headquarters, config) = (bench.Take<HQView>("headquarters"), new SoundsConfig());
        headquarters.Construct(bench.Sounds, config);

        (headquarters.IsAlive, headquarters.HealthMax, headquarters.HealthCurrent) = (true, 1000, 500);
        // 500 of 1000 health is a blend of 0.5, and it must be there without a call to Apply.
        Assert.Equal(0.5f, headquarters.StateAnimators[0].GetFloat(Animator.Hash("HealthBlend")));

        foreach (var isUnderFire in new[] { true, true, false, false })
        {
            headquarters.IsDamageTakingNow = isUnderFire;
            bench.Apply(headquarters);
        }

        // Four applied frames hold two changes of the flag, so a repeated value must not sound the
        // alarm or stop it again.
        Assert.Equal([config.PlayBaseAlert, config.StopBaseAlert], bench.Heard());

        headquarters.IsAlive = false;
        Assert.Equal((false, true), (headquarters.Intact!.ActiveSelf, headquarters.Ruin!.ActiveSelf));
    }
}
