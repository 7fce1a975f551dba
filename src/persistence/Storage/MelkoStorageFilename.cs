/// <summary>The storage files. An enumerator's name is its file's name, so renaming one orphans stored data.</summary>
public enum MelkoStorageFilename
{
    /// <summary>The save record.</summary>
    Main_Data = 0,

    /// <summary>The player's settings. Damage to this file gives the defaults instead of an error.</summary>
    Settings_Data = 1,
    Wallet_Data = 2,
    Purchaser_Data = 3,
}
