/*
 * Joins the facets of a unit's view, and extends them for a hero, which can also be selected and
 * given an attack radius.
 */
using Tolvek.Vantholm.App.Sounds;
using Tolvek.Vantholm.Match.Building;

namespace Tolvek.Vantholm.Match.View;

public interface IUnitView : IViewBaseObject, IViewHealthBar, IViewArmor, IVFXEmitter, IViewAnimation, IViewDamageTakingCritical
{
    IViewInitDamageMovingData? ViewInitDamageMovingData { get; }

    void Construct(ISoundManager soundManager);
}

public interface IHeroView : IUnitView, ISelectable
{
    void SetAttackRadius(float radius);
}
