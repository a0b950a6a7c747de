/*
 * Indexes a table's rows by the number that keyOf reads from each, so both lookups miss until
 * InitConfig has run.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

/// <summary>A table in which one whole number names each row.</summary>
public abstract class KeyedConfig<T1, T2>(string fileName, Func<T2, int> keyOf) : BaseConfig<T1, T2>(fileName)
    where T1 : KeyedConfig<T1, T2>, new()
    where T2 : class
{
    private Dictionary<int, T2> _srcMap = [];

    public bool TryGetCfg(int index, [NotNullWhen(true)] out T2? cfg) => _srcMap.TryGetValue(index, out cfg);

    protected T2? Find(int index) => _srcMap.GetValueOrDefault(index);

    /// <summary>
    /// An override must call this as well, or the map is not rebuilt from the rows.
    /// </summary>
    protected override void InitConfig() => _srcMap = _rawConfig.IndexUnique(keyOf);
}
