/*
 * Collects the sound events of the config and of each sampled shooter view, with its projectiles,
 * and reports those that the main bank lacks. Errors are placed under the owner: the config's
 * class name or the template's key.
 */
using Quarn.Engine.Audio;
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Content.Sounds;

namespace Tolvek.Vantholm.Tools.Check.Assets;

/// <summary>The bank has every event that the sounds config or a view names.</summary>
public sealed class SoundsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var (bank, config) = (MainBank.Create(), new SoundsConfig());
        // Reflection covers new properties without a change here; one that holds no SoundEvent
        // becomes null and is dropped in Require.
        Require(nameof(SoundsConfig), typeof(SoundsConfig).GetProperties().Select(property => property.GetValue(config) as SoundEvent));

        foreach (var (key, sample) in content.Samples)
        {
            if (sample.Find<ShooterView>() is not { } view)
                continue;

            Require(key, OwnEventsOf(view));
            Require(key, view.Projectiles.SelectMany(projectile => new[] { projectile.SpawnSound, projectile.ReachTargetSound }));
        }

        void Require(string owner, IEnumerable<SoundEvent?> events)
        {
            // Except also removes duplicates, so an event that one owner names twice is reported
            // once.
            foreach (var missing in events.OfType<SoundEvent>().Except(bank.Events))
                content.Report(new DataPlace(owner), $"there is no sound event \"{missing.Name}\"");
        }
    }

    /// <summary>
    /// A new kind of shooter view needs its own arm here, or only its projectile sounds are
    /// checked.
    /// </summary>
    private static IEnumerable<SoundEvent?> OwnEventsOf(ShooterView view) => view switch
    {
        TowerView tower => tower.ShootSounds.Events,
        WalkerView walker => [walker.ShootSoundEvent, walker.HitSoundEvent, walker.LethalHitSoundEvent, walker.DeadSoundEvent],
        _ => [],
    };
}
