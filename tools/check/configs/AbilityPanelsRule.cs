using Quarn.Engine.Rendering;
using Tolvek.Vantholm.Match.UI.Gameplay;

namespace Tolvek.Vantholm.Tools.Check.Configs;

/// <summary>The icons and hints whose ids the panels put together from the abilities of towers and heroes exist.</summary>
public sealed class AbilityPanelsRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var configs = content.Configs;
        foreach (var owner in configs.Towers.Select(AbilityOwner.Of).Concat(configs.Heroes.SelectMany(AbilityOwner.LevelsOf)))
        {
            foreach (var (iconId, headId, bodyId) in AbilitiesUiUtility.SpecialAbilitiesOf(owner.Config))
            {
                content.Require(content.Catalog.HasAsset<Sprite>(iconId), owner.Place, $"there is no sprite \"{iconId}\"");
                content.RequireText(headId, owner.Place);
                content.RequireText(bodyId, owner.Place);
            }
        }
    }
}
