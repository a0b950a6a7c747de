namespace LanternLane.Tests.Support;

// Small changes to the shipped tables, for scenarios that need exact numbers.
public sealed partial class Scenario
{
    public Scenario Edit<TRow>(string table, Action<List<TRow>> change)
    {
        var rows = Json.Parse<List<TRow>>(Tables.GetValueOrDefault(table) ?? File.ReadAllText(Path.Combine(Repository.Root, $"content/config/{table}.json")));
        change(rows);
        Tables[table] = Json.Write(rows);
        return this;
    }

    /// <summary>Sets one key of the global tuning table.</summary>
    public Scenario Tune(string key, string value) => Edit<GlobalConfigData>("global", rows => rows.Single(row => row.key == key).value = value);

    /// <summary>Unlocks the techs from the first level and gives one of them that effect without a purchase.</summary>
    public Scenario GiveTech(int id, float effect) => Edit<TechConfigData>("skill", rows => rows.First(row => row.index == id).effect = effect)
        .Edit<GlobalLevelConfigData>("global_level", rows => rows[0].unlock += "," + UnlockConfig.FUNC_TECH);
}
