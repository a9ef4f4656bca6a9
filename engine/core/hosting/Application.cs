using System.Runtime.InteropServices;

namespace Quarn.Engine;

/// <summary>The running program as the system sees it: who it is, whether it is in front, and how it wants to be paced.</summary>
public sealed class Application(ProductInfo product, bool isDevelopment)
{
    /// <summary>Raised with true when the application goes to the background, and with false when it returns.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised once, while every scene is still loaded.</summary>
    public event Action? Quitting;

    public ProductInfo Product => product;

    public bool IsDevelopment => isDevelopment;

    public DeviceInfo Device { get; } = new(
        Environment.MachineName, RuntimeInformation.OSArchitecture.ToString(), RuntimeInformation.OSDescription);

    /// <summary>Frames a second; 0 or less leaves the rate to the window.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Frames a second once the player has left the window alone for a few seconds, while what is shown needs no smooth
    /// picture. Input brings back the target rate at once. 0 keeps the target rate.
    /// </summary>
    public int IdleFrameRate { get; set; }

    /// <summary>0 allows tearing. It never changes the frame rate.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    public bool KeepScreenAwake { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    /// <summary>Why the program could not go on, if it could not.</summary>
    public string? Failure { get; private set; }

    /// <summary>Asks whoever drives the host to stop after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Quits because the program cannot go on. The first reason is the one that is kept.</summary>
    public void Fail(Exception cause)
    {
        Failure ??= Describe(cause);
        Quit();

        static string Describe(Exception error) => error.InnerException is { } inner ? $"{error.Message}: {Describe(inner)}" : error.Message;
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Guard.Raise(PauseChanged, paused);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Guard.Raise(FocusChanged, focused);
    }

    internal void AnnounceQuit() => Guard.Raise(Quitting);
}

public sealed record DeviceInfo(string Name, string Model, string OperatingSystem);
