/*
 * Decides from the configs alone whether a scenario can get stuck. It follows the links between
 * scenarios, asks CanComplete about the top steps, and then about the steps inside queues at any
 * depth, where one that never completes holds up those behind it.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Config.Steps;
using Tolvek.Vantholm.Tutorial.Config.Steps.BuildTower;
using Tolvek.Vantholm.Tutorial.Service;

namespace Tolvek.Vantholm.Tools.Check.Tutorial;

/// <summary>Every scenario can start and comes to an end, and so does every chain of them.</summary>
public sealed class TutorialFlowRule : IContentRule
{
    public void Check(CheckedContent content)
    {
        var scenarios = content.Configs.Tutorial.Scenarios;
        foreach (var scenario in scenarios)
        {
            var place = ConfigFiles.Scenario(scenario.Id);
            content.Require(scenario.StepsConfigs.Count > 0, place["stepsConfigs"], "a scenario needs a step");
            // In a cycle the links never end, so no more are followed than there are scenarios,
            // which is enough to come back to the start. With A to B to A and two scenarios, A
            // sees B and then A. One that merely leads into a cycle does not meet itself, and is
            // not reported.
            content.Require(
                !LinksFrom(scenario).Take(scenarios.Count).Contains(scenario), place["linkedScenario"], "the links form a cycle");

            foreach (var step in AuthoredStep.TopOf(scenario))
                content.Require(CanComplete(step.Step), step.Place, "the step never completes, and is in no group with one that does");
        }

        foreach (var queue in AuthoredStep.AllIn(content.Configs)
            .Where(step => step.Step is MultiStep { Work: MultiStep.WorkType.Queue }))
        {
            // The last step is left out, as nothing in the queue waits for it.
            foreach (var step in queue.Children.SkipLast(1))
                content.Require(CanComplete(step.Step), step.Place, "the step never completes, so its queue never gets further");
        }
    }

    private static IEnumerable<TutorialScenarioConfig> LinksFrom(TutorialScenarioConfig scenario)
    {
        for (var next = scenario.LinkedScenario; next is not null; next = next.LinkedScenario)
            yield return next;
    }

    /// <summary>
    /// A parallel group needs one child that completes, and a queue needs all of them. An empty
    /// parallel group fails the first pattern and falls to the second, where All over nothing is
    /// true. The arms are tried in order, so the kinds named earlier get their answer before the
    /// general test at the end.
    /// </summary>
    private static bool CanComplete(ITutorialStep step) => step switch
    {
        MultiStep { Work: MultiStep.WorkType.Parallel, StepsConfigs: [_, ..] children } => children.Any(CanComplete),
        MultiStep queue => queue.StepsConfigs.All(CanComplete),
        WaitTutorialTriggerStep wait => wait.TutorialTriggerType != TutorialTriggerType.MatchGrades,
        DisablingSellTowerStep or TrackTowerStateStep => false,
        _ => step is LastingStep or TextWithCharacterStep or BaseStep { CompleteOnStart: true },
    };
}
