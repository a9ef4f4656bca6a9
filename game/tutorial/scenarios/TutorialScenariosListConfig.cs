namespace Tolvek.Vantholm.Tutorial.Config;

public sealed class TutorialScenariosListConfig
{
    /// <summary>Of several that a trigger could start, the first one starts.</summary>
    public List<TutorialScenarioConfig> Scenarios { get; init; } = [];

    /// <summary>-1 for one that is not listed.</summary>
    public int IndexOfScenario(ITutorialScenario scenario) => Scenarios.FindIndex(listed => listed == scenario);
}
