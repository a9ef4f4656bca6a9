/*
 * Carries an effect's radius and start speed as separate single-value settings, each behind its
 * own interface.
 */
namespace Tolvek.Vantholm.Match.View.VfxSettings;

public interface IVfxSettingsRadius
{
    float Radius { get; }
}

public interface IVfxSettingsStartSpeed
{
    float StartSpeed { get; }
}

public sealed record VfxSettingsRadius(float Radius) : IVfxSettingsRadius;

public sealed record VfxSettingsStartSpeed(float StartSpeed) : IVfxSettingsStartSpeed;
