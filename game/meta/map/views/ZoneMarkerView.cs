using Quarn.Engine.Rendering;
using Tolvek.Vantholm.App.Configs;
using Tolvek.Vantholm.Meta.CampaignMap.Model;

namespace Tolvek.Vantholm.Meta.CampaignMap.View;

/// <summary>A mission's share of the map, painted by its state.</summary>
public sealed class ZoneMarkerView(MeshRenderer meshRenderer, FogView fogView) : Component
{
    private static readonly PropertyId Amount = "_Amount";
    private static readonly PropertyId Stencil = "_Stencil";

    public IEnumerable<Vector3> Vertices => meshRenderer.Mesh.Positions;

    public void ConfigureView(MissionState state, IGeneralConfigs configs) =>
        meshRenderer.Material = Host.Assets.Load<Material>(MaterialFor(state, configs));

    /// <summary>How far the zone has changed into its next look, from 0 to 1.</summary>
    public void SetMaterialAmount(float amount) => meshRenderer.OwnMaterial[Amount] = amount;

    /// <summary>At 1 the zone stands out from the darkened map.</summary>
    public void SetMaterialStencil(float stencil) => meshRenderer.OwnMaterial[Stencil] = stencil;

    public void ShowZone() => SetMaterialStencil(1);

    public void HideZone() => SetMaterialStencil(0);

    public void ConfigureFog(MissionState state) => fogView.SetVisibility(state);

    public void RevealZone() => fogView.Reveal();

    private string MaterialFor(MissionState state, IGeneralConfigs configs) => state switch
    {
        MissionState.Passed => configs.CampaignZonePassesMaterial,
        MissionState.Available => configs.CampaignZoneAvailableMaterial,
        MissionState.NotAvailable or MissionState.Hidden => configs.CampaignZoneNotAvailableMaterial,
        _ => throw new InvalidOperationException("Can't configure ZoneMarkerView " + Owner.Name + " - invalid MissionState."),
    };
}
