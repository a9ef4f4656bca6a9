/*
 * Lets callers update the HUD's match time without knowing the screen.
 */
namespace Tolvek.Vantholm.Match.UI.Gameplay;

public interface IGameplayScreen
{
    void SetMatchDuration(float seconds);
}
