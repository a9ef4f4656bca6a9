using Quarn.Engine.Desktop;

namespace Tolvek.Vantholm.Tests.Support;

/// <summary>A test that draws with <see cref="GlContext.Offscreen"/>.</summary>
public sealed class OpenGlFactAttribute : FactAttribute
{
    public OpenGlFactAttribute() => Skip = Requirements.WhyNoOpenGl;
}

/// <inheritdoc cref="OpenGlFactAttribute"/>
public sealed class OpenGlTheoryAttribute : TheoryAttribute
{
    public OpenGlTheoryAttribute() => Skip = Requirements.WhyNoOpenGl;
}

/// <summary>A test that opens a real window on a virtual display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Requirements.WhyNoWindow;
}

/// <summary>Reasons to skip a test on this machine. CI has none: there, what is missing fails the test.</summary>
internal static class Requirements
{
    private static readonly Lazy<string?> OpenGlFailure = new(TryOpenGl);

    public static string? WhyNoOpenGl => IsCi ? null : OpenGlFailure.Value;

    public static string? WhyNoWindow => IsCi ? null : WhyMissing("Xvfb") ?? WhyMissing("xdotool") ?? WhyNoOpenGl;

    private static bool IsCi => Environment.GetEnvironmentVariable("CI") == "true";

    private static string? WhyMissing(string program)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        return folders.Any(folder => File.Exists(Path.Combine(folder, program))) ? null : $"{program} is not installed.";
    }

    private static string? TryOpenGl()
    {
        try
        {
            GlContext.Offscreen(16, 16).Dispose();
            return null;
        }
        catch (DisplayException failure)
        {
            return $"OpenGL 3.3 is not available: {failure.Detail}";
        }
    }
}
