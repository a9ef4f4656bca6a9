/*
 * Forwards showing and hiding to the view model; AppSplash overrides Show to add conditions before
 * the call gets there.
 */
namespace Quarn.App.UI.Splashes;

public interface ISplash
{
    void Show();

    void Hide();
}

public class Splash<TSplashViewModel>(TSplashViewModel splashViewModel) : ISplash where TSplashViewModel : SplashViewModel
{
    protected TSplashViewModel ViewModel => splashViewModel;

    public virtual void Show() => splashViewModel.Show();

    public virtual void Hide() => splashViewModel.Hide();
}
