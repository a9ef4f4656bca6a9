/*
 * Waits for the animator's dead flag, then blackens the vehicle and starts its fire once, with
 * _burnedFor going from null to a count of seconds. Disabling undoes it all, so that the object
 * can be used again.
 */
using Quarn.Engine.Animation;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.View;

namespace Tolvek.Vantholm.Content.Views;

/// <summary>Blows a vehicle up when its animator is told that it is dead, and leaves it blackened and smoking.</summary>
internal sealed class Wreck(Animator animator, IReadOnlyList<Renderer> paint, ParticleSystem fire) : Component
{
    private const float BurnSeconds = 3;

    private static readonly Color Soot = Color.White.Darker(0.55f);

    private float? _burnedFor;

    protected override void OnUpdate()
    {
        if (_burnedFor is null && animator.GetBool(StateAnimatorsParameterCached.BoolDead))
        {
            _burnedFor = 0;
            Paint(Soot);
            fire.Restart();
        }

        // While the vehicle lives, null plus a number stays null and the comparison is false.
        // Multiplying by Speed stops the count during a pause.
        if ((_burnedFor += Clock.Delta * animator.Speed) > BurnSeconds)
            fire.Stop();
    }

    protected override void OnDisabled()
    {
        _burnedFor = null;
        Paint(Color.White);
        fire.Stop();
        fire.Clear();
    }

    private void Paint(Color tint)
    {
        for (var i = 0; i < paint.Count; i++)
            paint[i].Color = tint;
    }
}
