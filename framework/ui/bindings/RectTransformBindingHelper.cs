using Quarn.Engine.Bindings;
using Quarn.Engine.UI;

namespace Quarn.App.UI;

public interface IRectTransformViewModel
{
    UiRect? RectTransform { get; set; }
}

/// <summary>On the root of a list's template: tells each item which rectangle shows it.</summary>
public sealed class RectTransformBindingHelper : MemberBinding
{
    public override void Connect() =>
        ((IRectTransformViewModel)Owner.Get<BindingScope>().ViewModel!).RectTransform = Owner.Get<UiRect>();

    public override void Disconnect()
    {
    }
}
