/*
 * Records completed tutorials and whether the base ones should be shown, writing the file only
 * when completing or setting the flag changes something; ResetTutorial clears the completions,
 * saves regardless and leaves the flag.
 */
namespace Tolvek.Vantholm.App.Data;

public sealed partial class PlayerProfileProvider
{
    public void ResetTutorial()
    {
        _tutorial.CompletedTutorials.Clear();
        _tutorial.SaveItem();
    }

    public void CompleteTutorial(string tutorialId) => CompleteTutorials([tutorialId]);

    public void CompleteTutorials(IEnumerable<string> tutorialIds)
    {
        // Ids already present are not counted twice: adding a and b to a set holding a goes from 1
        // to 2 and saves, while adding a again does not.
        var countBefore = _tutorial.CompletedTutorials.Count;
        _tutorial.CompletedTutorials.UnionWith(tutorialIds);
        if (_tutorial.CompletedTutorials.Count > countBefore)
            _tutorial.SaveItem();
    }

    public bool IsTutorialCompleted(string tutorialId) => _tutorial.CompletedTutorials.Contains(tutorialId);

    public bool IsFirstTutorialCompleted() => _tutorial.CompletedTutorials.Count > 0;

    public bool IsNeedShowBaseTutorials() => _tutorial.IsNeedShowBaseTutorials;

    public void SetNeedShowBaseTutorials(bool needShowBaseTutorials)
    {
        if (_tutorial.IsNeedShowBaseTutorials == needShowBaseTutorials)
            return;

        _tutorial.IsNeedShowBaseTutorials = needShowBaseTutorials;
        _tutorial.SaveItem();
    }
}
