/*
 * Fills the Match and Meta windows with buttons that hand their own category to static helpers.
 * Through the category a helper can make windows and resolve services.
 */
using Tolvek.Vantholm.App.Cheats.Render;
using Tolvek.Vantholm.Match.Ecs.Features.Tower.Cheats;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;
using Tolvek.Vantholm.Tutorial.Cheats;

namespace Tolvek.Vantholm.App.Cheats.Categories;

public sealed class MatchCheatCategory(ICheatsProvider cheatsProvider) : BaseCheatCategory(cheatsProvider)
{
    public override CheatCategory Category => CheatCategory.Match;

    /// <summary>
    /// Nothing is resolved here: this runs while the menu is being built, when no match need be
    /// loaded.
    /// </summary>
    public override void Init()
    {
        CreateButton("Waves", () => WaveCheatUtils.WaveCheat(this));
        CreateButton("Spawn towers", () => TowerCheatUtils.TowersSpawner(this));
    }
}

public sealed class MetaCheatCategory(ICheatsProvider cheatsProvider) : BaseCheatCategory(cheatsProvider)
{
    public override CheatCategory Category => CheatCategory.Meta;

    public override void Init()
    {
        CreateButton("Tutorial", () => TutorialCheatsUtil.TutorialCheats(this));
        CreateButton("Toggle Map Renderers", () => CampaignMapCheatUtils.ToggleMapRenderersCheat(this));
    }
}
