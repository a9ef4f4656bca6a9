/*
 * Checks names in two ways. Missions, texts, scenes and tower points are looked up in the content,
 * which needs no running game. Object names are instead looked for in a headless game, which is
 * taken through the grades screen and into the tutorial mission. That part runs only if the
 * configs can be read without an error.
 */
using Tolvek.Vantholm.App.SceneLoaders;
using Tolvek.Vantholm.Configs.Campaign.Interfaces;
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Match.UI.Gameplay;
using Tolvek.Vantholm.Meta.Heroes;
using Tolvek.Vantholm.Meta.UI;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Config.Steps;
using Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;

namespace Tolvek.Vantholm.Tools.Check.Tutorial;

/// <summary>The texts, missions, scenes, tower points and objects that scenarios name exist.</summary>
public sealed class TutorialNamesRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        foreach (var scenario in content.Configs.Tutorial.Scenarios)
        {
            var mission = scenario.CampaignProgressTrigger.MissionId;
            // An empty id means that no mission gates the scenario.
            content.Require(
                mission == "" || content.Configs.Campaign.GetMission(mission) is not null,
                ConfigFiles.Scenario(scenario.Id)["campaignProgressTrigger"],
                $"there is no mission \"{mission}\"");
        }

        // The steps are listed flat, groups included, so CheckSettings need not look inside a
        // group.
        var steps = AuthoredStep.AllIn(content.Configs).ToList();
        steps.ForEach(step => CheckSettings(content, step));
        if (CanStart(content))
            CheckObjects(content, steps);
    }

    private static void CheckSettings(CheckedContent content, AuthoredStep authored)
    {
        var place = authored.Place;
        switch (authored.Step)
        {
            case TextBarStep bar:
                content.RequireText(bar.LocalizationTextId, place);
                break;
            case TextWithCharacterStep speech:
                content.RequireText(speech.TutorialTextWithCharacterSettings.LocalizationTextId, place);
                break;
            case CompleteScenarioStep complete:
                content.Require(complete.TutorialScenarioConfig is not null, place, "it names no scenario");
                break;
            case SceneLoadWaitStep wait:
                content.Require(content.Catalog.HasScene(wait.SceneName), place, $"there is no scene \"{wait.SceneName}\"");
                break;
            case DragTowerStep drag:
                CheckPoint(content, authored, drag.MapPositionIndex);
                break;
            case TowerPositionGuideStep guide:
                CheckPoint(content, authored, guide.MapPositionIndex);
                break;
        }
    }

    /// <summary>
    /// The index must fit the map of every mission in which the scenario may be given: with two
    /// points, 0 and 1 pass and 2 does not. A mission whose scene has no map counts as having no
    /// points, so any index is reported.
    /// </summary>
    private static void CheckPoint(CheckedContent content, AuthoredStep step, int index)
    {
        foreach (var mission in MissionsOf(step.Scenario, content.Configs))
        {
            var points = content.Maps.FirstOrDefault(map => map.Item.Scene == mission.Scene).Item?.TutorialTowerPoints.Count ?? 0;
            content.Require(index >= 0 && index < points, step.Place, $"the map of \"{mission.Id}\" has no tower point {index}");
        }
    }

    // A lesson is given at the first chance: in the mission that it is gated by, or once that is won, in one that it unlocks.
    private static IEnumerable<IMissionConfig> MissionsOf(TutorialScenarioConfig scenario, GameConfigs configs)
    {
        // Without a gate any mission will do. With one, it is the gate itself, and where
        // completion is asked for, also the missions that it unlocks.
        var gate = scenario.CampaignProgressTrigger;
        return configs.Campaign.Missions.Where(mission =>
            gate.MissionId == "" || mission.Id == gate.MissionId
            || (gate.NeedCompletedAny && mission.UnlockByMissions.Contains(gate.MissionId)));
    }

    /// <summary>
    /// Reads the configs afresh with a reader of its own, so that what counts is whether they can
    /// be read, and not what other rules have reported.
    /// </summary>
    private static bool CanStart(CheckedContent content)
    {
        var reader = new DataReader(content.Files);
        GameConfigsReader.Read(reader);
        return reader.Errors.Count == 0;
    }

    // Many objects get their names only as the game runs, so it is started and taken to the grades and into a match.
    private static void CheckObjects(CheckedContent content, List<AuthoredStep> steps)
    {
        // The names still to be found, one entry for each use, so that a name missing in two steps
        // is reported at both. The sweeps below shorten the list, and a name needs to turn up in
        // just one of them.
        var missing = steps.SelectMany(step => NamesIn(step.Step), (step, name) => (step.Place, Name: name)).ToList();
        var configs = content.Configs;
        using var game = HeadlessGame.Open(catalog: content.Catalog);
        game.SkipLessons();
        game.Start();
        game.WaitForScene(MetaSceneLoader.SceneKey);
        game.Get<IMetaScreenService>().ChangeScreen(MetaScreenId.Grades);
        // This sweep must come before the mission is entered, while the grades screen is the one
        // shown. Inactive objects count, since a step may name one that is hidden at the moment.
        TickOff(game.Engine.Scenes.Objects(includeInactive: true));

        game.Get<IHeroesController>().CollectHero(configs.Heroes.Ids.First());
        game.EnterMission(configs.Campaign.GetTutorialMission()!.Id, difficulty: 0);
        game.Get<OverviewTowerViewModel>().Grades.Pop();
        TickOff(game.Engine.Scenes.Objects(includeInactive: true));
        // Templates in the catalog are searched through their samples, which finds objects that
        // neither sweep of the scenes has met.
        TickOff(content.Catalog.KeysOf<Template>().Select(key => game.Engine.Assets.Load<Template>(key))
            .SelectMany(template => template.Sample.Subtree(includeInactive: true)));

        foreach (var (place, name) in missing)
            content.Report(place, $"there is no object \"{name}\"");

        void TickOff(IEnumerable<SceneObject> objects)
        {
            // Names can repeat, hence a lookup and not a dictionary. "Panel/Buttons/Close" is
            // split once, into "Panel" and "Buttons/Close", and any object called "Panel" with
            // that path below it will do. A name without a slash leaves no rest, so the name alone
            // is enough.
            var byName = objects.ToLookup(found => found.Name);
            missing.RemoveAll(wanted => wanted.Name.Split('/', 2) is [var first, .. var rest]
                && byName[first].Any(start => rest is not [var path] || start.FindChild(path) is not null));
        }
    }

    /// <summary>
    /// Kinds of step not listed here have no object names to check.
    /// </summary>
    private static IEnumerable<string> NamesIn(ITutorialStep step) => step switch
    {
        ArrowStep arrow => [arrow.TargetObjectName],
        ArrowsListStep arrows => arrows.ArrowSettings.Select(entry => entry.TargetObjectName),
        ButtonClickWaitStep frame => [frame.TargetButtonName],
        SetEnabledObjectsStep switches => switches.Objects,
        SetSelectableStep switches => switches.Objects,
        _ => [],
    };
}
