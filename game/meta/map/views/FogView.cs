using Quarn.Engine.Rendering;
using Quarn.Engine.Tweens;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>Hides a zone under a veil, and under clouds that have an object of their own.</summary>
public sealed class FogView(MeshRenderer veil, Renderer clouds) : Component
{
    public const float StartOpacity = 0.4f;

    private const float TargetOpacity = 0;
    private const float Duration = 1;

    private static readonly PropertyId Transparency = "_Transparency";

    public void SetVisibility(MissionState state) => veil.Enabled = clouds.Owner.ActiveSelf = state == MissionState.Hidden;

    public void Reveal() => Tween.Run(StartOpacity, TargetOpacity, Duration, SetOpacity).OwnedBy(Owner);

    private void SetOpacity(float opacity) => veil.Properties[Transparency] = clouds.Properties[Transparency] = opacity;
}
