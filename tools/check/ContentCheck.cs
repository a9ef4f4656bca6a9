namespace Tolvek.Vantholm.Tools.Check;

public static class ContentCheck
{
    public static IEnumerable<IContentRule> AllRules => typeof(ContentCheck).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);

    /// <summary>Every error of reading and of the rules, ordered by file.</summary>
    public static IReadOnlyList<DataError> Run(IDataFiles files, params IEnumerable<IContentRule> rules)
    {
        var content = new CheckedContent(files);
        foreach (var rule in rules)
        {
            try
            {
                rule.Check(content);
            }
            catch (Exception failure)
            {
                // Broken data may trip one rule up; the others still have their say.
                content.Report(new DataPlace(rule.GetType().Name), $"the rule could not finish: {failure.Message}");
            }
        }

        return [.. content.Reader.Errors.Distinct().OrderBy(error => error.Place.File, StringComparer.Ordinal)];
    }
}
