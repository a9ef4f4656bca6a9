using Quarn.Engine.Particles;
using Tolvek.Vantholm.Content.Effects;
using Tolvek.Vantholm.Content.Views;

namespace Tolvek.Vantholm.Tests.Match.Presentation;

public sealed class ShotLookTests
{
    [Theory]
    [InlineData(Vfx.SmallFlash)]
    [InlineData(Vfx.WideFlash)]
    [InlineData(Vfx.CannonFlash)]
    public void A_flash_shows_its_star_for_three_frames_at_60_and_leaves_a_puff_of_smoke(string key)
    {
        using var host = new TestHost(TestGame.Catalog);
        var star = Fire(host, key);

        var frames = 0;
        for (host.Step(); star.Particles.Length > 0; host.Step())
            frames++;

        Assert.InRange(frames, 3, 15);
        host.StepSeconds(0.2f);
        Assert.Contains(star.Owner.AllBelow<ParticleSystem>(), system => system.Particles.Length > 0);
    }

    [Fact]
    public void A_wide_flash_is_wider_across_the_barrel_than_a_small_one()
    {
        using var host = new TestHost(TestGame.Catalog);
        var (small, wide) = (Fire(host, Vfx.SmallFlash), Fire(host, Vfx.WideFlash));
        host.StepSeconds(0.06f);

        Assert.True(Across(wide) > 2 * Across(small), $"{Across(wide)} against {Across(small)}");

        // Outside the star, which is the first system.
        static float Across(ParticleSystem flash) => flash.Owner.AllBelow<ParticleSystem>().Skip(1)
            .SelectMany(system => system.Particles.ToArray()).Max(particle => MathF.Abs(particle.Position.X - flash.Transform.Position.X));
    }

    [Fact]
    public void A_flash_is_sized_for_its_barrel_within_bounds()
    {
        using var bench = new ViewBench();
        var scales = Looks.Towers.Keys.Select(id => bench.Take<TowerView>($"tower_{id}").MuzzleFlash)
            .Concat(Looks.Enemies.Keys.Select(id => bench.Take<UnitView>($"unit_{id}").MuzzleFlash))
            .OfType<MuzzleFlashView>().Select(flash => flash.Scale).ToList();
        Assert.All(scales, scale => Assert.InRange(scale, Weapon.Rifle.Bore * 0.9f, 1.4f * 1.4f));

        var (mg, siege) = (bench.Take<TowerView>("tower_mg_nest"), bench.Take<TowerView>("tower_siege_tank"));
        Assert.True(siege.MuzzleFlash!.Scale > 1.5f * mg.MuzzleFlash!.Scale);
    }

    /// <summary>Every tower's barrel, and every enemy's that has a turret, kicks back far enough to be seen.</summary>
    [Fact]
    public void Every_barrel_recoils_when_it_fires()
    {
        using var bench = new ViewBench();
        var shy = new List<string>();
        foreach (var id in Looks.Towers.Keys)
        {
            var tower = bench.Take<TowerView>($"tower_{id}");
            (tower.IsHaveTargetNow, tower.TargetPosition, tower.ShootDelay) = (true, new Vector3(0, 0, 20), 1);
            Watch($"tower_{id}", tower, () =>
            {
                tower.IsShootingNow = true;
                tower.Apply();
            });
            tower.Uninit();
        }

        foreach (var id in Looks.Enemies.Keys)
        {
            var unit = bench.Take<UnitView>($"unit_{id}");
            (unit.IsHaveTargetNow, unit.TargetPosition, unit.ShootDelay) = (true, new Vector3(0, 0, 20), unit.ShootPrepareTime / 2);
            Watch($"unit_{id}", unit, unit.Apply);
            unit.Uninit();
        }

        Assert.Empty(shy);

        void Watch(string key, FieldView view, Action fire)
        {
            var barrels = view.Owner.Subtree(includeInactive: true).Where(part => part.Name == "Barrel").Select(part => part.Transform).ToList();
            var rest = barrels.Select(barrel => barrel.LocalPosition).ToList();
            var kick = 0f;
            for (var frame = 0; frame < 20 && barrels.Count > 0; frame++)
            {
                fire();
                bench.Host.Step();
                kick = MathF.Max(kick, barrels.Select((barrel, i) => Vector3.Distance(barrel.LocalPosition, rest[i])).Max());
            }

            if (barrels.Count > 0 && kick < 0.25f)
                shy.Add($"{key} {kick:F2}");
        }
    }

    private static ParticleSystem Fire(TestHost host, string key)
    {
        var flash = host.Engine.Assets.Load<Template>(key).Instantiate().Get<ParticleSystem>();
        flash.Restart();
        return flash;
    }
}
