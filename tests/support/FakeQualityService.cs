/*
 * Gives tests a quality service whose level they set by hand, and which passes each level set on
 * to its listeners.
 */
using Tolvek.Vantholm.Quality;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>A quality that starts high and changes only when it is told to.</summary>
public sealed class FakeQualityService : IQualityService
{
    public event Action<QualityLevel>? OnQualityLevelChanges;

    public float CurrentFPS => 60;

    public QualityLevel CurrentLevel { get; private set; } = QualityLevel.High;

    public bool AutoChangeEnabled { get; set; }

    /// <summary>
    /// The event is null while nobody listens, hence the fallback to 0.
    /// </summary>
    public int ListenerCount => OnQualityLevelChanges?.GetInvocationList().Length ?? 0;

    public void SetQualityLevel(QualityLevel level)
    {
        // NotDefined is not stored as a level: it turns automatic change on, keeps CurrentLevel
        // and raises no event.
        if (level == QualityLevel.NotDefined)
        {
            AutoChangeEnabled = true;
            return;
        }

        CurrentLevel = level;
        // Raised even if the level is the one already set, and after the property has changed, so
        // listeners read the new value.
        OnQualityLevelChanges?.Invoke(level);
    }
}
