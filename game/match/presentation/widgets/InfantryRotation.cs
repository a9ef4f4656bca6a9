using Quarn.Engine.Animation;

namespace Tolvek.Vantholm.Match.View;

/// <summary>Turns the upper bodies of a crew with the gun they serve. Trench infantry also shift their feet, and fidget.</summary>
/// <param name="rotatingObj">What the spines follow.</param>
/// <param name="infantryAnimators">One for each soldier, with a part named "Spine" under it.</param>
public sealed class InfantryRotation(Transform rotatingObj, IReadOnlyList<Animator> infantryAnimators) : Component
{
    private const float TurningLegsWeight = 0.2f;
    private const float IdleSeconds = 1;

    private static readonly int IdleVar = Animator.Hash("IdleVar");

    private float _idleTime;

    public bool TrenchInfantry { get; init; }

    public bool IsRotating { get; init; }

    public bool IsShooting { get; init; }

    protected override void OnCreated()
    {
        foreach (var soldier in infantryAnimators)
        {
            var spine = soldier.Owner.Subtree().First(part => part.Name == "Spine").Transform;
            soldier.Posed += () => spine.LocalRotation = Quaternion.FromYaw(rotatingObj.Yaw - soldier.Transform.Yaw);
            if (TrenchInfantry)
                soldier.SetLayerWeight("Legs", IsRotating ? TurningLegsWeight : 0);
        }
    }

    protected override void OnUpdate()
    {
        if (!TrenchInfantry || IsShooting || (_idleTime += Clock.Delta) <= IdleSeconds)
            return;

        var random = Host.Random.Cosmetic;
        random.Pick(infantryAnimators).SetBool(IdleVar, random.NextFloat() > 0.5f);
        _idleTime = 0;
    }
}
