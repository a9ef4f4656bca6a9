using Quarn.Engine.Rendering;
using Quarn.Engine.Tweens;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

public sealed class FogView(Renderer fog) : Component
{
    public const float StartOpacity = 0.4f;

    private const float TargetOpacity = 0;
    private const float Duration = 1;

    private static readonly PropertyId Transparency = "_Transparency";

    public void SetVisibility(MissionState state) => fog.Enabled = state == MissionState.Hidden;

    public void Reveal() => Tween.Run(StartOpacity, TargetOpacity, Duration, opacity => fog.Properties[Transparency] = opacity).OwnedBy(Owner);
}
