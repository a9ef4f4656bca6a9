/*
 * Checks that the four zone materials named in the general config are in the catalog, all through
 * one local function.
 */
using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Content.Configs;

namespace Tolvek.Vantholm.Tools.Check.Assets;

/// <summary>The materials of the campaign map's zones are in the catalog.</summary>
public sealed class MaterialsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var general = content.Configs.General;
        Require(general.CampaignZonePassesMaterial, "campaignZonePassesMaterial");
        Require(general.CampaignZoneAvailableMaterial, "campaignZoneAvailableMaterial");
        Require(general.CampaignZoneNotAvailableMaterial, "campaignZoneNotAvailableMaterial");
        Require(general.CampaignZoneHiddenMaterial, "campaignZoneHiddenMaterial");

        // The field is spelled as in the config file and only places the error, so it has to be
        // kept in step with the property by hand.
        void Require(string key, string field) => content.RequireAsset<Material>("material", key, ConfigFiles.General[field]);
    }
}
