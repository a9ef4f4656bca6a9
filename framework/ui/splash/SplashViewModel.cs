namespace Quarn.App.UI.Splashes;

/// <summary>A splash is hidden, shown, or on its way from shown to hidden.</summary>
public abstract class SplashViewModel : MonoViewModel
{
    public bool IsHided { get; private set; } = true;

    public bool IsHiding { get; private set; }

    public abstract float Progress { get; set; }

    public virtual void Hide() => IsHiding = true;

    public virtual void Hided() => (IsHided, IsHiding) = (true, false);

    public virtual void Show() => (IsHided, IsHiding) = (false, false);
}
