namespace Quarn.Engine;

/// <summary>What the game asks of the system around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>The player's first language, as a lower-case ISO 639 code such as "en" or "ru".</summary>
    string SystemLanguage { get; }

    /// <summary>Shows a page in the player's browser, and says whether the system could.</summary>
    bool OpenLink(string url);
}

/// <summary>Stands in where there is no desktop, and remembers what it was asked.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public string SystemLanguage { get; init; } = "en";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>Without it, the system has nothing that shows a page or a file.</summary>
    public bool OpensLinks { get; init; } = true;

    public bool OpenLink(string url)
    {
        if (OpensLinks)
            OpenedLinks.Add(url);

        return OpensLinks;
    }
}
