using Quarn.Engine.Documents;
using Tolvek.Vantholm.Tutorial;
using Tolvek.Vantholm.Tutorial.Config;
using Tolvek.Vantholm.Tutorial.Config.Steps;

namespace Tolvek.Vantholm.Content.Configs;

/// <summary>How the tutorial is written: a file for each scenario, with its "order". Scenarios name each other by id.</summary>
internal static class TutorialForms
{
    public static TutorialScenariosListConfig Read(DataReader reader)
    {
        // All are made before any is read, so that one may name a later one, or itself.
        var scenarios = reader.IdsIn(ConfigFiles.Tutorial)
            .ToDictionary(id => id, id => new TutorialScenarioConfig(id) { TriggerType = default });
        reader.Kinds(CreateStep).Form(Find);
        var orders = scenarios.Values.ToDictionary(scenario => scenario, Fill);
        return new TutorialScenariosListConfig { Scenarios = [.. scenarios.Values.OrderBy(scenario => orders[scenario])] };

        int Fill(TutorialScenarioConfig scenario)
        {
            var file = reader.Open(ConfigFiles.Scenario(scenario.Id).File);
            var order = file?.Require("order")?.Read<int>() ?? 0;
            file?.Fill(scenario);
            return order;
        }

        TutorialScenarioConfig? Find(DataNode link)
        {
            if (link.Read<string>() is not { } id)
                return null;

            if (!scenarios.TryGetValue(id, out var scenario))
                link.Report($"there is no scenario \"{id}\"");

            return scenario;
        }
    }

    private static ITutorialStep? CreateStep(string type) =>
        Enum.IsDefined(typeof(StepType), type) ? StepFactory.Create(Enum.Parse<StepType>(type)) : null;
}
