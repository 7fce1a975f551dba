using MyLib.Utility;

namespace MyLib.SaveData;

/// <summary>The base of stores whose records are kept enciphered in the main storage file.</summary>
public class BaseSaveDataStore
{
    private static T LoadCore<T>(MelkoStorageFilename fileName, string tag)
        where T : BaseSaveData, new()
    {
        if (!MelkoStorageManager.Exists(fileName, tag))
            return CreateCore<T>(fileName, tag);

        try
        {
            return RecordJson.Read<T>(AesText.Decrypt(MelkoStorageManager.Load<string>(fileName, tag)));
        }
        catch
        {
            MelkoStorageManager.MarkDamaged(fileName);
            throw;
        }
    }

    private static T CreateCore<T>(MelkoStorageFilename fileName, string tag)
        where T : BaseSaveData, new()
    {
        var data = new T();
        data.Clear();
        try
        {
            SaveCore(fileName, tag, data);
        }
        catch (Exception exception) when (MelkoStorageManager.IsFileFailure(exception))
        {
            // There is no progress to lose yet, so a full or read-only disk need not keep the player out.
            Log.Error($"Could not write the new save record: {exception.Message}");
        }
        return data;
    }

    private static void SaveCore<T>(MelkoStorageFilename fileName, string tag, T data)
        where T : BaseSaveData =>
        MelkoStorageManager.Save(fileName, tag, AesText.Encrypt(RecordJson.Write(data)));

    /// <summary>Holds one record, which is read once and then lives in memory.</summary>
    public class BaseData<T>
        where T : BaseSaveData, new()
    {
        private const MelkoStorageFilename FileName = MelkoStorageFilename.Main_Data;

        /// <summary>Null until <see cref="Load"/> has succeeded.</summary>
        public T Data { get; private set; } = null!;

        public bool IsLoaded => Data is not null;

        /// <summary>The record's tag in the storage file.</summary>
        protected virtual string TagName => "";

        /// <summary>
        /// Gives the record, reading it the first time and making it where there is none. Raises where the file
        /// or the record is damaged; <see cref="StartOver"/> is the way out.
        /// </summary>
        public T Load() => IsLoaded ? Data : Adopt(LoadCore<T>(FileName, TagName));

        /// <summary>Keeps the stored file under another name and begins a fresh record. Other tags carry over.</summary>
        public T StartOver()
        {
            MelkoStorageManager.MarkDamaged(FileName);
            return Adopt(CreateCore<T>(FileName, TagName));
        }

        /// <summary>Writes the loaded record. A failed write raises, and leaves the file as it was.</summary>
        public void Save()
        {
            if (!IsLoaded)
                throw new InvalidOperationException("The record must be loaded before it is saved.");

            Data.PreSaveProcess();
            SaveCore(FileName, TagName, Data);
        }

        private T Adopt(T data)
        {
            Data = data;
            data.PostLoadProcess();
            data.Verify();
            return data;
        }
    }
}
