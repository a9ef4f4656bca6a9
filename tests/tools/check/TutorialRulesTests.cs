/*
 * Checks the two tutorial rules, one for the flow of steps and links and one for the names that
 * scenarios refer to. Each test writes short scenarios over a copy of the shipped data, runs one
 * rule and compares the errors as text. Two tests compare the whole list, so the shipped scenarios
 * must add no error of their own.
 */
using Tolvek.Vantholm.Content.Configs;
using Tolvek.Vantholm.Tools.Check;
using Tolvek.Vantholm.Tools.Check.Tutorial;

namespace Tolvek.Vantholm.Tests.Tools.Check;

public sealed class TutorialRulesTests
{
    /// <summary>
    /// In a, neither step of the first group completes, so the group is reported once, at its own
    /// index. The second group has a Timer that completes, but the queue inside it is stuck at its
    /// first step and never reaches the Arrow. The scenarios link to each other, so both report the
    /// cycle. Files come out as a then b, although b is passed first.
    /// </summary>
    [Fact]
    public void A_lesson_that_could_not_be_finished_is_reported_where_it_is_written() => Assert.Equal(
        [
            "tutorial/a.json: linkedScenario: the links form a cycle",
            "tutorial/a.json: stepsConfigs[0]: the step never completes, and is in no group with one that does",
            "tutorial/a.json: stepsConfigs[1].stepsConfigs[1].stepsConfigs[0]: the step never completes, so its queue never gets further",
            "tutorial/b.json: stepsConfigs: a scenario needs a step",
            "tutorial/b.json: linkedScenario: the links form a cycle",
        ],
        Errors(new TutorialFlowRule(), ("b", """ "linkedScenario": "a" """), ("a", """
            "linkedScenario": "b", "stepsConfigs": [
              { "type": "Multi", "stepsConfigs": [{ "type": "TextBar" }, { "type": "WaitTutorialTrigger", "tutorialTriggerType": "MatchGrades" }] },
              { "type": "Multi", "stepsConfigs": [
                { "type": "Timer" },
                { "type": "Multi", "work": "Queue", "stepsConfigs": [{ "type": "DisablingSellTower" }, { "type": "Arrow" }] }
              ] }
            ]
            """)));

    /// <summary>
    /// The trigger of a names Mission 0 with needCompletedAny, yet the error speaks of the map of
    /// Mission 1: the tower point is looked up in the mission that follows. The step inside
    /// configsToExecute shows that nested steps are searched too.
    /// </summary>
    [Fact]
    public void So_is_a_name_that_stands_for_nothing() => Assert.Equal(
        [
            "tutorial/a.json: stepsConfigs[0]: there is no text \"nothing\"",
            "tutorial/a.json: stepsConfigs[1]: there is no scene \"Moon\"",
            "tutorial/a.json: stepsConfigs[2]: the map of \"Mission 1\" has no tower point 2",
            "tutorial/a.json: stepsConfigs[3].configsToExecute[0]: there is no object \"Hud/Nothing\"",
            "tutorial/b.json: campaignProgressTrigger: there is no mission \"Mission 99\"",
        ],
        Errors(new TutorialNamesRule(), ("b", """ "campaignProgressTrigger": { "missionId": "Mission 99" } """), ("a", """
            "campaignProgressTrigger": { "missionId": "Mission 0", "needCompletedAny": true }, "stepsConfigs": [
              { "type": "TextBar", "localizationTextId": "nothing" },
              { "type": "SceneLoadWait", "sceneName": "Moon" },
              { "type": "DragTower", "mapPositionIndex": 2 },
              { "type": "TrackTowerState", "configsToExecute": [{ "type": "Arrow", "targetObjectName": "Hud/Nothing" }] }
            ]
            """)));

    /// <summary>
    /// A number in quotes is refused as a type, although Enum.TryParse would by itself accept one.
    /// Other errors may stand beside the expected one, as the first case has no steps at all.
    /// </summary>
    [Theory]
    [InlineData(""" "linkedScenario": "z" """, "linkedScenario: there is no scenario \"z\"")]
    [InlineData(""" "stepsConfigs": [{ "type": "1" }] """, "stepsConfigs[0].type: there is no type \"1\" here")]
    [InlineData(""" "stepsConfigs": [{ "type": "Timer", "completeOnStart": true }] """, "stepsConfigs[0].completeOnStart: unknown field")]
    public void What_cannot_be_read_is_an_error(string fields, string expected) =>
        Assert.Contains(Errors(new TutorialFlowRule(), ("a", fields)), error => error.StartsWith($"tutorial/a.json: {expected}"));

    /// <summary>
    /// The copy supplies the real texts, missions and maps that names are looked up in, and keeps
    /// the scenarios written here out of the shared shipped files.
    /// </summary>
    private static IEnumerable<string> Errors(IContentRule rule, params (string Id, string Fields)[] scenarios)
    {
        var files = MemoryDataFiles.CopyOf(ShippedData.Files);
        // With two dollar signs only doubled braces insert a value, so the single ones are the
        // JSON object's own. The fields follow a comma and so must not be empty.
        foreach (var (id, fields) in scenarios)
            files[ConfigFiles.Scenario(id).File] = $$"""{ "order": 99, "triggerType": "MatchStart", {{fields}} }""";

        return ContentCheck.Run(files, rule).Select(error => error.ToString());
    }
}
