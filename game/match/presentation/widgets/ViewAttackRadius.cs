using Quarn.Engine.Rendering;

namespace Tolvek.Vantholm.Match.View;

public interface IViewAttackRadius
{
    void AttackRadiusHide();

    void AttackRadiusShow();

    void AttackRadiusSetAllowed(bool allowed, bool enableDirection);

    void AttackRadiusSet(float attackRadiusMax, float attackRadiusMin, float attackSectorDegrees, float angle, Vector3 scale);

    void AttackRadiusAngleSet(float angle);
}

/// <summary>A tower's reach on the ground, with an arrow along its facing. It stands on an object that it turns.</summary>
/// <param name="freeMark">Shown where the tower may stand.</param>
/// <param name="busyMark">Shown where it may not.</param>
public sealed class ViewAttackRadius(Renderer freeMark, Renderer busyMark) : Component, IViewAttackRadius
{
    private static readonly PropertyId MaterialFloatRadiusInner = "_RadiusInner";
    private static readonly PropertyId MaterialFloatFill = "_Fill";
    private static readonly PropertyId MaterialFloatOutlineWidth = "_OutlineWidth";

    private bool _isAllowed = true;

    /// <summary>Is moved to the edge of the reach.</summary>
    public required Transform Arrow { get; init; }

    /// <summary>Under the arrow: its look while the tower is being turned.</summary>
    public required SceneObject TurningArrow { get; init; }

    /// <summary>Under the arrow: its look while the tower is being moved.</summary>
    public required SceneObject RestingArrow { get; init; }

    public float OutlineWidth { get; init; } = 0.011f;

    private Renderer Mark => _isAllowed ? freeMark : busyMark;

    public void AttackRadiusHide() => freeMark.Owner.ActiveSelf = busyMark.Owner.ActiveSelf = TurningArrow.ActiveSelf = RestingArrow.ActiveSelf = false;

    public void AttackRadiusShow()
    {
        AttackRadiusHide();
        ShowMark(enableDirection: false);
    }

    public void AttackRadiusSetAllowed(bool allowed, bool enableDirection)
    {
        (TurningArrow.ActiveSelf, RestingArrow.ActiveSelf) = (enableDirection, !enableDirection);
        if (allowed != _isAllowed)
            Mark.Owner.ActiveSelf = false;

        _isAllowed = allowed;
        ShowMark(enableDirection);
    }

    public void AttackRadiusSetAllowed(bool allowed, float angle)
    {
        AttackRadiusAngleSet(angle);
        AttackRadiusSetAllowed(allowed, enableDirection: true);
    }

    public void AttackRadiusSet(float attackRadiusMax, float attackRadiusMin, float attackSectorDegrees, float angle, Vector3 scale)
    {
        foreach (var mark in (ReadOnlySpan<Renderer>)[freeMark, busyMark])
        {
            mark.OwnMaterial[MaterialFloatRadiusInner] = attackRadiusMin / attackRadiusMax / 2;
            mark.OwnMaterial[MaterialFloatFill] = attackSectorDegrees / 360;
            mark.Transform.LocalScale = scale;
        }

        Arrow.LocalPosition = Arrow.LocalPosition with { Z = attackRadiusMax };
        AttackRadiusAngleSet(angle);
    }

    public void AttackRadiusAngleSet(float angle) => Transform.LocalRotation = Quaternion.FromYaw(90 - angle);

    public void ResetRadius() => _isAllowed = true;

    private void ShowMark(bool enableDirection)
    {
        Mark.Owner.ActiveSelf = true;
        Mark.OwnMaterial[MaterialFloatOutlineWidth] = enableDirection ? 0 : OutlineWidth;
    }
}
