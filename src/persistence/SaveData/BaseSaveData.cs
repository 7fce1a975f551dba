namespace MyLib.SaveData;

/// <summary>A record that outlives the process. Its fields' names are the stored names.</summary>
public class BaseSaveData
{
    [Content]
    private string _ver = "";

    /// <summary>The version of the application that last stamped the record.</summary>
    public string AppVersion => _ver;

    /// <summary>Makes this the record of a new player.</summary>
    public virtual void Clear() => UpdateAppVersion();

    /// <summary>Runs after loading, before <see cref="Verify"/>.</summary>
    public virtual void PostLoadProcess() { }

    public virtual void PreSaveProcess() { }

    /// <summary>Puts loaded values right. The changes are stored with the next save.</summary>
    public virtual void Verify() { }

    protected void UpdateAppVersion() => _ver = Application.Version;
}
