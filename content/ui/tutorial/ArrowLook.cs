using Quarn.Engine.UI;

namespace Tolvek.Vantholm.Content.UI;

/// <summary>Fades an arrow in after its delay, and lets it nod at its target. It runs on unscaled time.</summary>
internal sealed class ArrowLook(UiRect rect, Graphic picture) : Component
{
    private const float FadeSeconds = 0.15f;
    private const float NodSeconds = 0.9f;
    private const float NearestGap = 10;
    private const float Travel = 26;

    private float _waited;
    private float _alpha;

    /// <summary>The share of the delay that passes in a second; 0 for no delay.</summary>
    public float DelaySpeed { get; set; }

    public bool IsFastHide { get; set; }

    public bool IsShown
    {
        get;
        set
        {
            (field, _waited) = (value, 0);
            if (value || IsFastHide)
                Fade(0);
        }
    }

    protected override void OnLateUpdate()
    {
        _waited += Clock.UnscaledDelta * DelaySpeed;
        var isDue = IsShown && (DelaySpeed == 0 || _waited >= 1);
        Fade(Scalar.MoveTowards(_alpha, isDue ? 1 : 0, Clock.UnscaledDelta / FadeSeconds));

        var nod = (float)Math.Abs(Math.Sin(Math.PI * Clock.RealTime / NodSeconds));
        rect.AnchoredPosition = new Vector2(-NearestGap - Travel * nod, 0);
    }

    private void Fade(float alpha) => picture.Color = Color.White.WithAlpha(_alpha = alpha);
}
