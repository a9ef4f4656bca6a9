namespace Quarn.App.UI;

/// <summary>Work whose progress, from 0 to 1, the loading splash can follow.</summary>
public interface IProgressHolder
{
    event Action? OnProgressChanged;

    float Progress { get; }
}

public sealed class ProgressHolder : IProgressHolder
{
    private const float SmallestStep = 0.1f;

    public event Action? OnProgressChanged;

    /// <summary>A change of less than a tenth is dropped altogether.</summary>
    public float Progress
    {
        get;
        set
        {
            if (MathF.Abs(value - field) < SmallestStep)
                return;

            field = value;
            OnProgressChanged?.Invoke();
        }
    }
}
