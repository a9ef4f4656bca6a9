using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.Vfx;

/// <summary>Flashes a model when it is hit. Between flashes it sleeps, so that a crowd costs the frame nothing.</summary>
/// <param name="renderers">The model's.</param>
/// <param name="saturationSpeed">How much of the flash fades in a second.</param>
public sealed class EnemyBlink(IReadOnlyList<Renderer> renderers, float saturationSpeed) : Component
{
    private const string FactorKey = "_Factor";
    private const float FactorDefault = 1;

    private static readonly PropertyId FactorPropertyId = FactorKey;

    private float _factor;

    public IReadOnlyList<Renderer> RenderersForTestCheats => renderers;

    public void ApplyDamage()
    {
        _factor = FactorDefault;
        if (Enabled)
            return;

        // It wakes too late for this frame's updates, which it would have had awake.
        Enabled = true;
        Fade();
    }

    protected override void OnCreated() => Enabled = false;

    protected override void OnUpdate() => Fade();

    private void Fade()
    {
        _factor = Scalar.Clamp01(_factor - saturationSpeed * Clock.Delta);
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].Properties[FactorPropertyId] = _factor;

        if (_factor <= 0)
            Enabled = false;
    }
}
