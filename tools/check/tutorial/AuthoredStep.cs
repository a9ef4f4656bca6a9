/*
 * Pairs a tutorial step with its scenario and its place in the data, so that rules can walk nested
 * steps and still report exactly where one is written. TopOf starts at a scenario, Children goes
 * one level down, and AllIn flattens everything, with a group before its contents.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Config.Steps;

namespace Tolvek.Vantholm.Tools.Check.Tutorial;

/// <summary>A step of a scenario, however deep in groups, and where it is written.</summary>
public sealed record AuthoredStep(TutorialScenarioConfig Scenario, ITutorialStep Step, DataPlace Place)
{
    /// <summary>
    /// MultiStep and TrackTowerStateStep hold further steps, each under a field name of its own.
    /// The place grows on the way down, as in stepsConfigs, 0, stepsConfigs, 1.
    /// </summary>
    public IEnumerable<AuthoredStep> Children => Step switch
    {
        MultiStep group => Listed(Scenario, group.StepsConfigs, Place["stepsConfigs"]),
        TrackTowerStateStep tracker => Listed(Scenario, tracker.ConfigsToExecute, Place["configsToExecute"]),
        _ => [],
    };

    public static IEnumerable<AuthoredStep> TopOf(TutorialScenarioConfig scenario) =>
        Listed(scenario, scenario.StepsConfigs, ConfigFiles.Scenario(scenario.Id)["stepsConfigs"]);

    public static IEnumerable<AuthoredStep> AllIn(GameConfigs configs) =>
        configs.Tutorial.Scenarios.SelectMany(TopOf).SelectMany(step => step.WithAllBelow());

    private static IEnumerable<AuthoredStep> Listed(
        TutorialScenarioConfig scenario, IEnumerable<ITutorialStep> steps, DataPlace list) =>
        steps.Select((step, index) => new AuthoredStep(scenario, step, list[index]));

    private IEnumerable<AuthoredStep> WithAllBelow() => Children.SelectMany(child => child.WithAllBelow()).Prepend(this);
}
