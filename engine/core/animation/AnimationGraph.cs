using System.Collections.Immutable;

namespace Quarn.Engine.Animation;

/// <summary>
/// A state machine written as rules, the most urgent first: the first rule that applies plays, and when none does, the
/// idle motion. Each method gives a new graph, so one graph serves any number of animators.
/// </summary>
public sealed class AnimationGraph
{
    private const float UsualFade = 0.12f;

    /// <param name="idle">What plays when no rule applies; the rest pose when there is none.</param>
    /// <param name="intro">Plays once before it, each time the animator is switched on.</param>
    public AnimationGraph(Motion? idle = null, Clip? intro = null)
        : this([new LayerRules("Base", 1, [], idle ?? Clip.Rest, intro)], [])
    {
    }

    private AnimationGraph(ImmutableArray<LayerRules> layers, ImmutableArray<(string, float)> declared) =>
        (Layers, Declared) = (layers, declared);

    internal ImmutableArray<LayerRules> Layers { get; }

    internal ImmutableArray<(string Name, float Value)> Declared { get; }

    internal GraphPlan Plan => field ??= new GraphPlan(this);

    /// <summary>Plays a motion for as long as a condition holds.</summary>
    /// <param name="condition">A bool parameter, or several as in "Moving &amp; !Reloading".</param>
    /// <param name="motion">What plays.</param>
    /// <param name="fade">The seconds it takes to blend in, and to blend back to the idle motion.</param>
    /// <param name="finish">Plays on to the clip's end when the condition falls, and starts anew when it rises again.</param>
    /// <param name="then">Follows when the motion has played once.</param>
    public AnimationGraph While(string condition, Motion motion, float fade = UsualFade, bool finish = false, Motion? then = null) =>
        With(new Rule(condition, IsTrigger: false, motion, then, fade, finish, Stays: false));

    /// <summary>Plays a motion once when a trigger is set. The trigger waits while an earlier condition holds.</summary>
    /// <param name="trigger">The trigger parameter.</param>
    /// <param name="motion">What plays.</param>
    /// <param name="fade">The seconds it takes to blend in, and to blend back to the idle motion.</param>
    /// <param name="stay">Remains in this state afterwards, until another trigger or an earlier condition takes over.</param>
    public AnimationGraph On(string trigger, Motion motion, float fade = UsualFade, bool stay = false) =>
        With(new Rule(trigger, IsTrigger: true, motion, Then: null, fade, Finishes: true, stay));

    /// <summary>Begins a layer, to which the rules after it belong. Its movement, times its weight, adds to the others'.</summary>
    public AnimationGraph Layer(string name, Motion? idle = null, float weight = 1) =>
        new(Layers.Add(new LayerRules(name, weight, [], idle ?? Clip.Rest, Intro: null)), Declared);

    /// <summary>Gives a parameter its first value (1 for true), or adds one that no rule reads.</summary>
    public AnimationGraph Parameter(string name, float value = 0) => new(Layers, Declared.Add((name, value)));

    private AnimationGraph With(Rule rule) =>
        new(Layers.SetItem(Layers.Length - 1, Layers[^1] with { Rules = Layers[^1].Rules.Add(rule) }), Declared);
}

internal sealed record LayerRules(string Name, float Weight, ImmutableArray<Rule> Rules, Motion Idle, Clip? Intro);

internal sealed record Rule(string Condition, bool IsTrigger, Motion Motion, Motion? Then, float Fade, bool Finishes, bool Stays);
