/*
 * Reads the built assemblies and fails on a dependency that compiles but breaks the layering. One
 * test compares references between whole assemblies by name; the other looks inside the game
 * assembly, where the simulation and its views live side by side.
 */
using System.Reflection;
using NetArchTest.Rules;
using Tolvek.Vantholm.Match.Ecs;

namespace Tolvek.Vantholm.Tests;

public sealed class ArchitectureTests
{
    private const string Core = "Quarn.Engine";
    private const string Desktop = "Quarn.Engine.Desktop";
    private const string Framework = "Quarn";
    private const string Game = "Tolvek.Vantholm";
    private const string Content = "Tolvek.Vantholm.Content";

    /// <summary>
    /// A new layer must be added here as well as to the rows below, because Intersect drops names
    /// it does not find in this list.
    /// </summary>
    private static readonly string[] Layered = [Core, Desktop, Framework, Game, Content, "Quarn.Example", "Vantholm", "tools"];

    [Theory]
    [InlineData(Core)]
    [InlineData(Desktop, Core)]
    [InlineData(Framework, Core)]
    [InlineData(Game, Core, Framework)]
    [InlineData(Content, Core, Framework, Game)]
    [InlineData("Quarn.Example", Core, Desktop, Framework)]
    [InlineData("Vantholm", Core, Desktop, Framework, Game, Content)]
    [InlineData("tools", Core, Desktop, Framework, Game, Content)]
    public void References_run_one_way_and_only_the_desktop_layer_meets_the_devices(string assembly, params string[] allowed)
    {
        var references = Assembly.Load(assembly).GetReferencedAssemblies().Select(reference => reference.Name!).ToList();

        // Allowed references need not be present; what fails is a layered one that the row does
        // not name.
        Assert.Empty(references.Intersect(Layered).Except(allowed));
        // The equality works both ways: the desktop layer must reference SDL or Silk.NET, and the
        // others must not.
        Assert.Equal(assembly == Desktop, references.Any(name => name.Contains("SDL") || name.StartsWith("Silk.NET")));
    }

    [Fact]
    public void The_simulation_reaches_views_and_interface_only_through_their_interfaces()
    {
        var game = typeof(MatchEcsService).Assembly;
        var viewsAndScreens = game.GetTypes()
            .Where(type => type.IsClass && (type.Namespace?.Contains(".Match.View") == true || type.Namespace?.Contains(".Match.UI") == true))
            .Select(type => type.FullName!)
            .ToArray();

        var systems = Types.InAssembly(game).That().ResideInNamespace("Tolvek.Vantholm.Match.Ecs")
            .And().HaveNameMatching("(System|Command|EcsSetup|Utility)$");
        var result = systems.ShouldNot().HaveDependencyOnAny([.. viewsAndScreens, "Quarn.Engine.UI", "Quarn.Engine.Rendering"]).GetResult();

        // An empty selection would satisfy ShouldNot, so the count proves that the suffix pattern
        // still finds the simulation's types.
        Assert.InRange(result.SelectedTypesForTesting.Count, 100, 300);
        Assert.Empty(result.FailingTypes.Select(type => type.FullName));
    }
}
