/*
 * Gives the places in the data files where configurations lie, so that readers can open them by
 * their File. Folders hold one file per item, found through DataReader.PlaceOf, and spots inside a
 * file are reached by indexing a place with field names.
 */
using Quarn.Engine.Documents;

namespace Tolvek.Vantholm.Content.Configs;

/// <summary>Where each configuration lies in content/data. In a folder, a file's name is its item's id.</summary>
public static class ConfigFiles
{
    public const string Units = "units";
    public const string Towers = "towers";
    public const string Trees = "trees";
    public const string Heroes = "heroes";
    public const string Levels = "levels";
    public const string Tutorial = "tutorial";

    public static DataPlace General => new("general.json");

    public static DataPlace Headquarters => new("headquarters.json");

    public static DataPlace Rewards => new("rewards.json");

    public static DataPlace Campaign => new("campaign.json");

    public static DataPlace Unit(string id) => DataReader.PlaceOf(Units, id);

    public static DataPlace Tower(string id) => DataReader.PlaceOf(Towers, id);

    public static DataPlace Tree(string id) => DataReader.PlaceOf(Trees, id);

    /// <summary>
    /// Follows the nesting that GraphForms.ReadTree reads: the tree's file, its "grades" field,
    /// then the grade's name.
    /// </summary>
    public static DataPlace Grade(string treeId, string gradeId) => Tree(treeId)["grades"][gradeId];

    public static DataPlace Hero(string id) => DataReader.PlaceOf(Heroes, id);

    public static DataPlace Level(string id) => DataReader.PlaceOf(Levels, id);

    /// <summary>
    /// Missions are the top-level fields of the campaign file, so the id indexes it directly.
    /// </summary>
    public static DataPlace Mission(string id) => Campaign[id];

    public static DataPlace Scenario(string id) => DataReader.PlaceOf(Tutorial, id);
}
