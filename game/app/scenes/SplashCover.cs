using Quarn.App.UI;
using Tolvek.Vantholm.App.UI.Splashes;

namespace Tolvek.Vantholm.App.SceneLoaders;

internal static class SplashCover
{
    /// <summary>Holds the splash over some steps, and reports the share that is done before each. A failure leaves it up.</summary>
    public static async Task Cover(this IAppSplash splash, ProgressHolder holder, params Func<Task>[] steps)
    {
        holder.Progress = 0;
        splash.Show(holder);
        for (var done = 0; done < steps.Length; done++)
        {
            holder.Progress = (float)done / steps.Length;
            await steps[done]();
        }

        splash.Hide(holder);
    }
}
