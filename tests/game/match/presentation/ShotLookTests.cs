using Quarn.App.Monos;
using Quarn.App.Services;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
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

    /// <summary>
    /// Each shot's star, over the frames that it stays whole, is the same number of barrel widths across for every gun that
    /// fires that flash, and about one and a half to two and a half. A barrel's width is taken from its mesh over the last
    /// half unit before the muzzle, as that of a brake where there is one; a muzzle on no barrel, or on a thin one, has its
    /// flash sized for the weapon's bore.
    /// </summary>
    [Fact]
    public void Every_flash_is_sized_for_its_barrel_within_bounds()
    {
        using var bench = new ViewBench();
        var level = new TestLevel(bench.Host);
        var updater = bench.Host.Add(new MonoUpdater());
        var service = new VfxService(updater, UpdateType.Update, isImmediateStart: true, bench.Pool, level.Data, level.Quality);
        var starAcross = 2 * GunEmitters.Star.Mesh.Vertices.ToArray().Max(corner => corner.Position.XY.Length());
        var barrels = new List<(string Flash, string Gun, float Widths)>();
        foreach (var (key, view) in Shooters(bench).Where(each => each.View.MuzzleFlash is not null))
        {
            view.MuzzleFlash!.Construct(service, bench.Host.Engine.Random.Cosmetic);
            foreach (var muzzle in view.ShootAnchors)
            {
                var known = bench.InUse.OfType<PoolableParticleVfx>().ToHashSet();
                view.MuzzleFlash.ActivateEffect(muzzle);
                bench.Host.Step();
                var star = bench.InUse.OfType<PoolableParticleVfx>().Single(effect => !known.Contains(effect)).Owner.Get<ParticleSystem>();
                var across = 0f;
                for (var frame = 0; frame < 3; frame++, bench.Host.Step())
                {
                    var particle = Assert.Single(star.Particles.ToArray());
                    across += particle.Size * star.SizeOverLife!.Evaluate(particle.Age / particle.Lifetime) * starAcross / 3;
                }

                var bore = Weapon.Rifle.Bore * muzzle.Scale.X;
                barrels.Add((star.Owner.Name, key, across / MathF.Max(BarrelWidth(muzzle), bore)));
                bench.Host.StepSeconds(1.3f);
            }
        }

        Assert.All(barrels, barrel => Assert.InRange(barrel.Widths, 1.5f, 2.5f));
        foreach (var flash in barrels.GroupBy(barrel => barrel.Flash))
        {
            var (least, most) = (flash.MinBy(barrel => barrel.Widths), flash.MaxBy(barrel => barrel.Widths));
            Assert.True(
                most.Widths < 1.08f * least.Widths, $"{flash.Key}: {least.Gun} {least.Widths:F2}, {most.Gun} {most.Widths:F2} barrels across");
        }

        // Twice the furthest that the mesh reaches from the bore near the muzzle; of twin barrels, from this one's bore.
        static float BarrelWidth(Transform muzzle)
        {
            if (muzzle.Owner.Parent is not { Name: "Barrel" } barrel)
                return 0;

            var breech = barrel.Transform.Position;
            var bores = barrel.Children.Where(part => part.Name == "Muzzle").Select(part => part.Transform.Position).ToList();
            var widest = 0f;
            foreach (var vertex in barrel.Get<MeshRenderer>().Mesh.Vertices)
            {
                var corner = barrel.Transform.PointToWorld(vertex.Position);
                var offs = bores.Select(end => FromBore(corner, end)).ToList();
                var (along, off) = FromBore(corner, muzzle.Position);
                if (along > -0.5f && along <= 0.5f && offs.All(other => other.Off >= off))
                    widest = MathF.Max(widest, off);
            }

            return 2 * widest;

            (float Along, float Off) FromBore(Vector3 corner, Vector3 end)
            {
                var axis = (end - breech).Normalized;
                var along = Vector3.Dot(corner - end, axis);
                return (along, (corner - end - axis * along).Length());
            }
        }
    }

    /// <summary>
    /// Every barrel of every tower, and of every enemy that has a turret, kicks back far enough to be seen; where the
    /// barrels fire in turn, each is watched for its own turn. Only soldiers, whose muzzle is on a gun in their hands, have
    /// no barrel.
    /// </summary>
    [Fact]
    public void Every_barrel_recoils_when_it_fires()
    {
        string[] barrelless =
            ["tower_marksman", "tower_sniper", "tower_grenadiers", "unit_rifleman", "unit_runner", "unit_trencher", "unit_commando"];
        using var bench = new ViewBench();
        var shy = new List<string>();
        foreach (var (key, view) in Shooters(bench))
        {
            var barrels = view.Owner.Subtree(includeInactive: true).Where(part => part.Name == "Barrel").Select(part => part.Transform).ToList();
            if (barrels.Count == 0 != barrelless.Contains(key))
                shy.Add($"{key} has {barrels.Count} barrels");

            var rest = barrels.Select(barrel => barrel.LocalPosition).ToArray();
            var kicks = new float[barrels.Count];
            view.IsHaveTargetNow = true;
            view.TargetPosition = new Vector3(0, 0, 20);
            for (var shot = 0; shot < 2 * barrels.Count; shot++)
            {
                for (var frame = 0; frame < 30; frame++)
                {
                    Fire(view, frame, interval: 30);
                    bench.Host.Step();
                    for (var i = 0; i < barrels.Count; i++)
                        kicks[i] = MathF.Max(kicks[i], Vector3.Distance(barrels[i].LocalPosition, rest[i]));
                }
            }

            shy.AddRange(kicks.Index().Where(barrel => barrel.Item < 0.25f).Select(barrel => $"{key} barrel {barrel.Index} {barrel.Item:F2}"));
            view.Uninit();
        }

        Assert.Empty(shy);

        // A shot every so many frames, as a match reports them.
        void Fire(ShooterView view, int frame, int interval)
        {
            (view.IsShootingNow, view.ShootDelay) = (frame == 0, (interval - frame) * bench.Host.FrameSeconds);
            view.Apply();
        }
    }

    private static IEnumerable<(string Key, ShooterView View)> Shooters(ViewBench bench) =>
        Looks.Towers.Keys.Select(id => ($"tower_{id}", (ShooterView)bench.Take<TowerView>($"tower_{id}")))
            .Concat(Looks.Enemies.Keys.Select(id => ($"unit_{id}", (ShooterView)bench.Take<UnitView>($"unit_{id}"))));

    private static ParticleSystem Fire(TestHost host, string key)
    {
        var flash = host.Engine.Assets.Load<Template>(key).Instantiate().Get<ParticleSystem>();
        flash.Restart();
        return flash;
    }
}
