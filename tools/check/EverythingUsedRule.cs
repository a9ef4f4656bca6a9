/*
 * Compares what the code offers with what the content uses and reports each leftover. Ability
 * types and step kinds are enum values, checked through RequireAll; widgets are found by
 * reflection and looked for in the built samples. Errors are placed under a type name, since an
 * unused kind has no field to point at.
 */
using Tolvek.Vantholm.Match.Vfx;
using Tolvek.Vantholm.Tools.Check.Configs;
using Tolvek.Vantholm.Tools.Check.Tutorial;

namespace Tolvek.Vantholm.Tools.Check;

/// <summary>A player meets every mechanic that the code has: each ability type, step kind and view widget is used by some content.</summary>
public sealed class EverythingUsedRule : IContentRule
{
    /// <summary>
    /// A new public component in either namespace counts as a widget at once, and is reported until
    /// a template carries it.
    /// </summary>
    private static IEnumerable<Type> Widgets => typeof(HealthBar).Assembly.GetExportedTypes()
        .Where(type => type.Namespace == typeof(HealthBar).Namespace || type.Namespace == typeof(EnemyBlink).Namespace)
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(Component)));

    public void Check(CheckedContent content)
    {
        var owners = AbilityOwner.AllIn(content.Configs).Select(owner => owner.Config).ToList();
        RequireAll(content, owners.SelectMany(owner => owner.BattleAbilities).Select(ability => ability.AbilityType));
        RequireAll(content, owners.SelectMany(owner => owner.DamageAbilities).Select(ability => ability.AbilityType));
        RequireAll(content, AuthoredStep.AllIn(content.Configs).Select(authored => authored.Step.StepType));

        // Inactive objects count too, so a widget that a template keeps switched off is still
        // found.
        var components = content.Samples.Values.SelectMany(sample => sample.AllBelow<Component>(includeInactive: true)).ToList();
        foreach (var widget in Widgets)
            content.Require(components.Any(widget.IsInstanceOfType), new DataPlace(widget.Name), "no template uses it");
    }

    private static void RequireAll<TKind>(CheckedContent content, IEnumerable<TKind> used) where TKind : struct, Enum
    {
        // With the values A, B and C, and A, A and C in use, only B is reported.
        foreach (var kind in Enum.GetValues<TKind>().Except(used))
            content.Report(new DataPlace(typeof(TKind).Name), $"no content uses {kind}");
    }
}
