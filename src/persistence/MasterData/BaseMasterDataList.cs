namespace MyLib.MasterData;

/// <summary>One table of master data. Until it is loaded, it reads as having no rows.</summary>
public class BaseMasterDataList<TData>
    where TData : BaseMasterData
{
    /// <summary>A table without rows counts as not loaded.</summary>
    public bool IsLoaded => DataCount > 0;

    public int DataCount => DataList?.Count ?? 0;

    /// <summary>The rows in id order; null until loaded.</summary>
    protected List<TData>? DataList { get; private set; }

    /// <summary>The table's asset, under <see cref="BaseMasterDataStore.DirectoryPath"/>.</summary>
    protected virtual string FileName => "";

    /// <summary>The key of the table's asset, by which a fault in it is told.</summary>
    public string AssetKey => BaseMasterDataStore.DirectoryPath + FileName;

    /// <summary>Loads the table, unless an earlier call has succeeded.</summary>
    public async Task Load() => DataList ??= await BaseMasterDataStore.LoadCore<TData>(FileName);

    /// <summary>The first row with that id, or null.</summary>
    public TData? GetData(int id) => DataList?.Find(row => row.Id == id);

    /// <summary>A new list of the rows in id order.</summary>
    public List<TData> GetAllData() => [.. DataList ?? []];
}
