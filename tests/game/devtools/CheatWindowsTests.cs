/*
 * Exercises single cheat windows and checks their effect on the profile, the match, the map and
 * the camera. Each test starts a game, through Developer or directly through TestGame when it
 * needs unfinished tutorials or a menu of its own, opens a window by the texts of its buttons, and
 * looks at the game afterwards. Work that takes several frames, such as placing a tower or moving
 * the camera, is awaited by stepping the game until a condition holds. SentCommands takes the
 * place of the command receiver where the commands themselves are the result.
 */
using Quarn.Ecs;
using Quarn.Engine.Animation;
using Quarn.Engine.Collision;
using Quarn.Engine.Particles;
using Quarn.Engine.Rendering;
using Quarn.Engine.UI;
using Tolvek.Vantholm.App.Cheats.Categories;
using Tolvek.Vantholm.App.Cheats.ViewModels;
using Tolvek.Vantholm.Content.DevTools;
using Tolvek.Vantholm.Content.UI;
using Tolvek.Vantholm.Match.Building;
using Tolvek.Vantholm.Match.Ecs.Features.Wave.Cheats;
using Tolvek.Vantholm.Meta.Cameras;
using Tolvek.Vantholm.Meta.CampaignMap;
using Tolvek.Vantholm.Meta.CampaignMap.View;
using Tolvek.Vantholm.Tools.Play;
using Tolvek.Vantholm.Tutorial.Config;

namespace Tolvek.Vantholm.Tests.DevTools;

public sealed class CheatWindowsTests
{
    [Theory]
    [InlineData("Skip All", false)]
    [InlineData("Skip All and Quit", true)]
    public void The_tutorial_window_completes_every_scenario(string button, bool quits)
    {
        // Not started through Developer.InMeta, which skips the lessons first; here the scenarios
        // have to be uncompleted for the buttons to show an effect.
        using var game = new TestGame(adjust: options => options with { IsDevelopment = true }).Start();
        var scenarios = game.Get<TutorialScenariosListConfig>().Scenarios;
        Assert.DoesNotContain(scenarios, scenario => game.Profile.IsTutorialCompleted(scenario.Id));

        game.OpenWindow("Meta", "Tutorial");
        game.Use(button);

        // Assert.All passes on an empty list, so the list must be shown to hold something.
        Assert.NotEmpty(scenarios);
        Assert.All(scenarios, scenario => Assert.True(game.Profile.IsTutorialCompleted(scenario.Id)));
        Assert.Equal(quits, game.Engine.Application.IsQuitRequested);
    }

    [Fact]
    public void The_waves_window_is_rebuilt_in_its_place_for_a_level_and_sends_only_waves_that_it_has()
    {
        using var game = TestGame.InMeta();
        var sent = new SentCommands();
        // The menu gets one category wired to the recorder, and is added to the lasting scene so
        // that it survives the change from meta to match.
        var menu = game.Engine.Scenes.Lasting.Add(CheatMenuLayout.Build(new MatchCheatCategory(sent)));
        menu.Get<CheatWindowViewModel>().IsActive = true;
        game.Use("Match");
        game.Use("Waves");
        var place = game.Windows.Single().Position += new Vector2(300, -100);

        game.EnterMission("Mission 1", difficulty: 0);
        Assert.Equal(place, game.Windows.Single().Position);

        // The recorder executes nothing, so the match stays at wave 0: Previous sends 0 instead of
        // going below it, Next sends 1, and the option "3" sends index 2 because the options count
        // from one.
        game.Use("Previous wave");
        game.Use("Next wave");
        game.Pick("Set wave", "3");
        game.Use("Set wave");

        var last = game.Get<ILevelProgressProvider>().CurrentWave = game.Get<ILevelDataProvider>().Config.Waves.Count - 1;
        // Use would step the game first. Calling the handler directly leaves no frame between
        // setting the last wave and the press, which must send that same last index and not one
        // beyond it.
        game.Control("Next wave").Get<CheatButtonViewModel>().ClickHandler();
        Assert.Equal([0, 1, 2, last], sent.Cast<SetWaveNumberCommand>().Select(command => command.WaveIndex));
    }

    [Fact]
    public void The_spawner_builds_on_free_ground_until_the_money_is_short()
    {
        using var game = Developer.InMatch();
        var (money, towers) = (game.Get<IMoneyDataProvider>(), game.Get<IWorld>().World.With<TowerTag>());
        var nest = game.Configs.Towers.GetItem("mg_nest")!;
        // Taking the largest uint brings the balance to zero, not below, so exactly twelve prices
        // are there to be spent and the thirteenth press must build nothing.
        money.DecreaseCurrency(uint.MaxValue);
        money.AddCurrency((uint)(12 * nest.Price));
        game.OpenWindow("Match", "Spawn towers");

        for (var press = 1; press <= 13; press++)
        {
            game.Use($"{nest.Name}(Infantry)");
            game.WaitUntil(() => game.Get<IBuildingPreview>().Preview is null);
            game.Step(3);
            Assert.Equal(Math.Min(press, 12), towers.Count);
        }

        Assert.Equal(0u, money.GetCurrencyCount());
        Assert.DoesNotContain(game.Engine.Scenes.AllOf<TowerView>(), tower => tower.HaveCollisions);
    }

    [Fact]
    public void The_spawner_gives_up_when_no_ground_is_free()
    {
        using var game = Developer.InMatch();
        var window = game.OpenWindow("Match", "Spawn towers");
        // Without the map's collider no spot can qualify, so the search runs to its end and shows
        // 100% in the title.
        game.Get<ILevelDataProvider>().Map.Owner.Get<Collider>().Enabled = false;

        game.Use($"{game.Configs.Towers.GetItem("mg_nest")!.Name}(Infantry)");
        game.WaitUntil(() => window.WindowName == "Spawn towers(100% checked)");

        Assert.Null(game.Get<IBuildingPreview>().Preview);
        Assert.False(game.Get<IWorld>().World.With<TowerTag>().Any);
    }

    [Fact]
    public void Each_map_toggle_switches_its_own_part_of_the_map_off_and_on()
    {
        using var game = Developer.InMeta();
        var (map, missions) = (game.Find<CampaignMapView>().Owner, game.Get<MissionMarkerContainer>());
        var (zone, quest) = (missions.Markers[2].ZoneView.Owner, missions.Markers[2].QuestView.Owner);

        // The scenery is built only for a game that is drawn.
        var (cloud, background) = (Picture("clouds-r"), Picture("Map_L"));
        Dictionary<string, Func<bool>> parts = new()
        {
            ["zone meshes"] = () => IsOn<MeshRenderer>(zone),
            ["zone fog particles"] = () => IsOn<ParticleSystem>(zone),
            ["quest marker sprites"] = () => IsOn<SpriteRenderer>(quest),
            ["quest marker particles"] = () => IsOn<ParticleSystem>(quest),
            ["clouds"] = () => IsOn<SpriteRenderer>(cloud),
            ["backgrounds"] = () => IsOn<SpriteRenderer>(background),
            ["borders"] = () => missions.Borders[^1].Owner.ActiveSelf,
            ["animators"] = () => IsOn<Animator>(quest),
            ["canvases"] = () => map.Scene!.Roots.Any(IsOn<Canvas>),
            ["colliders"] = () => IsOn<Collider>(quest),
        };

        game.OpenWindow("Meta", "Toggle Map Renderers");
        foreach (var toggle in parts.Keys)
        {
            game.Use(toggle);
            Assert.Equal([toggle], parts.Keys.Where(name => !parts[name]()));
            game.Use(toggle);
        }

        Assert.All(parts.Values, isOn => Assert.True(isOn()));

        SceneObject Picture(string name) => map.AddChild(name, new SpriteRenderer(Icons.Star, Vector2.One));

        // The first match below the root decides, inactive objects included. A missing component
        // counts as off, so it fails the checks instead of passing unnoticed.
        static bool IsOn<T>(SceneObject root) where T : Component => root.FindBelow<T>(includeInactive: true)?.Enabled == true;
    }

    [Fact]
    public void Auto_scroll_goes_to_the_last_mission_and_the_first_in_turn_and_rests_at_each()
    {
        using var game = Developer.InMeta();
        var (camera, markers) = (game.Get<MetaCameraMovementController>(), game.Get<MissionMarkerContainer>().Markers);
        game.OpenWindow("Meta", "Toggle Map Renderers");
        game.WaitUntil(() => camera.TargetPosition is null);
        game.Use("Auto Scroll");

        // Each round starts with a target set and ends when the next one appears. A null target
        // means the camera has arrived, after which it must rest for 30 to 32 steps. Only X and Z
        // are compared, so height is left out.
        foreach (var marker in (MissionMarkerView[])[markers[^1], markers[0], markers[^1]])
        {
            Assert.Equal(game.Get<IQuestMapHelper>().GetNewCameraPosition(marker.QuestView).XZ, camera.TargetPosition!.Value.XZ);
            game.WaitUntil(() => camera.TargetPosition is null);
            Assert.InRange(game.Host.StepUntil(() => camera.TargetPosition is not null), 30, 32);
        }

        // The window outlasts the map, and must leave its camera alone then.
        game.EnterMission("Mission 1", difficulty: 0);
    }

    private sealed class SentCommands : List<ICheatCommand>, ICheatsProvider
    {
        public void AddSystem(ICheatExecutor executor) => throw new NotSupportedException();

        public void SendCheatCommand(ICheatCommand command) => Add(command);
    }
}
