/*
 * Builds rows from the statistic descriptions in two resource folders and keeps a writer for each.
 * Init adds the rows and runs the writers; a later WriteTexts runs them again and refreshes the
 * same rows.
 */
namespace Overreach.Game.Ui.Menus;

/// <summary>A row for each described statistic: first the character's, then its weapons'.</summary>
public sealed class StatListController : TranslatedComponent
{
    const string RowPath = "Prefabs/UI/StatInfo";
    const string CharacterStatsFolder = "ScriptableObjects/PlayableCharacters/Statistics/";
    const string WeaponStatsFolder = "ScriptableObjects/Weapons/Statistics/";

    readonly List<Action> _rowWriters = [];

    public void Init(
        BaseStatistics<CharacterStatisticEnum> characterStatistics,
        BaseStatistics<WeaponStatisticEnum> weaponStatistics
    )
    {
        AddRows(CharacterStatsFolder, characterStatistics);
        AddRows(WeaponStatsFolder, weaponStatistics);
        WriteTexts();
    }

    protected override void WriteTexts() => _rowWriters.ForEach(write => write());

    void AddRows<T>(string folder, BaseStatistics<T> values)
        where T : struct, Enum
    {
        // Template throws if the prefab is missing, so that failure comes before any row is added.
        var template = ScreenParts.Template(RowPath);
        foreach (var stat in Resources.LoadAll<BaseStatisticDescriptionSO<T>>(folder))
        {
            var row = template.Copy(Transform).GetOrAdd<StatInfoController>();
            // The writer captures the statistics object, not a number, so each run asks GetStats
            // again.
            _rowWriters.Add(() => row.Init(stat.Name, values.GetStats(stat.Key), stat.ValueAppendix));
        }
    }
}
