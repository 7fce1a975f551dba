namespace MyLib.MasterData;

/// <summary>A row of a read-only table. Its fields' names are the stored names.</summary>
public abstract class BaseMasterData
{
    [Content]
    private int _id = 0;

    public int Id => _id;
}
