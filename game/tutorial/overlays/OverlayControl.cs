/*
 * Adds methods to the resolver that block or free the player's input and hide the tutorial
 * overlays. Services are looked up anew on each call, and one that is not found is skipped, so a
 * caller need not know which scenes are loaded.
 */
using Quarn.App.Services;
using Tolvek.Vantholm.Match.Gameplay.InputHandlers;

namespace Tolvek.Vantholm.Tutorial.View;

/// <summary>What steps and the service do to the overlays as a whole.</summary>
internal static class OverlayControl
{
    extension(TutorialResolver resolver)
    {
        /// <summary>While input is blocked, its last record stands.</summary>
        public void BlockInput(bool isBlocked)
        {
            resolver.TryToResolve<TutorialInputBlockerViewModel>()?.IsEnabled = isBlocked;
            resolver.TryToResolve<TransientEventSystem>()?.SetPaused(isBlocked);
        }

        public void FreeInput()
        {
            resolver.BlockInput(false);
            // BlockInput does not touch zoom, so it is switched back on separately.
            resolver.TryToResolve<IInputHandler>()?.ZoomEnabled = true;
        }

        public void HideOverlays()
        {
            resolver.TryToResolve<TutorialArrowMediator>()?.Hide();
            resolver.TryToResolve<TutorialButtonClickWaitMediator>()?.Hide();
            resolver.TryToResolve<TutorialDragHintMediator>()?.Hide();
            resolver.TryToResolve<TutorialTextBarMediator>()?.Hide();
            resolver.TryToResolve<TutorialTextWithCharacterMediator>()?.Hide();
        }
    }

    /// <summary>
    /// Turns the flag into the matching call: true pauses the service, false lets it run.
    /// </summary>
    private static void SetPaused(this IUpdatableService service, bool isPaused)
    {
        if (isPaused)
            service.Pause();
        else
            service.Unpause();
    }
}
