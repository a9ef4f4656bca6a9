namespace Tolvek.Vantholm.Tools.Check.Assets;

internal static class ViewProjectiles
{
    extension(ShooterView view)
    {
        /// <summary>What its gun fires and what its thrower throws, if it has them.</summary>
        public IEnumerable<IViewInitDamageMovingData> Projectiles =>
            new[] { view.ViewInitDamageMovingData, (view as TowerView)?.Grenade }.OfType<IViewInitDamageMovingData>();
    }
}
