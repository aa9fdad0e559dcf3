/*
 * Looks tables up and replaces them, by slot number or by class. The overloads without a number go
 * through FirstSlotOf, so where two slots hold the same class they reach only the first. The song
 * table has a slot of its own, outside the numbered list.
 */
using RAvoridori.Internal;

namespace RAvoridori.Config;

/// <summary>Holds every table of the game in a numbered slot.</summary>
public abstract partial class ConfigManagerBase<T> : SingletonMono<T>
    where T : ConfigManagerBase<T>
{
    public List<ConfigData> listCofData { get; init; } = [];

    public ZORConfigData zorConfig { get; init; } = new();

    public TCollection? GetConfig<TCollection>(int id)
        where TCollection : ConfigBase => listCofData.ElementAtOrDefault(id)?.config as TCollection;

    public TCollection? GetConfig<TCollection>()
        where TCollection : ConfigBase => GetConfig<TCollection>(FirstSlotOf<TCollection>());

    /// <summary>
    /// Unlike GetConfig, which gives null for a table of another class, this cast throws.
    /// </summary>
    public TCollection? GetZORConfig<TCollection>()
        where TCollection : ConfigBase => (TCollection?)zorConfig.config;

    /// <summary>Does nothing unless the slot holds a table of the same class.</summary>
    public void SetConfig<TCollection>(int id, TCollection newConfig)
        where TCollection : ConfigBase
    {
        // Also guards the index: an id outside the list gives null here, so the assignment is not
        // reached.
        if (GetConfig<TCollection>(id) is not null)
        {
            listCofData[id].config = newConfig;
        }
    }

    public void SetConfig<TCollection>(TCollection newConfig)
        where TCollection : ConfigBase => SetConfig(FirstSlotOf<TCollection>(), newConfig);

    public void SetConfig<TCollection, TDataRecord>(int id, TCollection newConfig)
        where TCollection : ConfigBase<TDataRecord>
        where TDataRecord : class => SetConfig(id, newConfig);

    public void SetConfig<TCollection, TDataRecord>(TCollection newConfig)
        where TCollection : ConfigBase<TDataRecord>
        where TDataRecord : class => SetConfig(newConfig);

    /// <summary>
    /// Gives -1 when no slot matches, which GetConfig turns into null and SetConfig into no change.
    /// </summary>
    private int FirstSlotOf<TCollection>() => listCofData.FindIndex(slot => slot.config is TCollection);
}
