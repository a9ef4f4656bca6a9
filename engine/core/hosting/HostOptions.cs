using Quarn.Engine.Assets;

namespace Quarn.Engine;

/// <summary>Everything that makes one host differ from another.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves, preferences and logs go.</summary>
    public required string DataFolder { get; init; }

    public Catalog Catalog { get; init; } = new();

    public ProductInfo Product { get; init; } = new("Quarn", "0.0.0");

    /// <summary>The origin of every random source. Equal seed and input give an equal run.</summary>
    public int Seed { get; init; }

    /// <summary>Whether information lines and developer tools are wanted.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The real calendar. Without one, dates count on from <see cref="StartDate"/> with the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTime StartDate { get; init; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The system around the game; a <see cref="HeadlessPlatform"/> when none is given.</summary>
    public IPlatform? Platform { get; init; }

    /// <summary>Where the log goes; the console when none is given.</summary>
    public ILogHandler? LogHandler { get; init; }
}

public sealed record ProductInfo(string Name, string Version);
