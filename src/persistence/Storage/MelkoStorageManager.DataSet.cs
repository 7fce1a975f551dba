using System.Text.Json;

public static partial class MelkoStorageManager
{
    private static Serialization<T> Deserialize<T>(string json) => RecordJson.Read<Serialization<T>>(json);

    private static List<T> SerializationToList<T>(Serialization<T> serialization) =>
        serialization.ToList() ?? throw new JsonException("Expected a \"target\" array.");

    /// <summary>One record of a storage file.</summary>
    public sealed class DataSet
    {
        public string? tag;

        /// <summary>The JSON of a <see cref="Serialization{T}"/> whose one element is the value.</summary>
        public string? data;

        public static DataSet CreateInstance<T>(string tag, T value)
        {
            var dataSet = new DataSet();
            dataSet.Save(tag, value);
            return dataSet;
        }

        public void Save<T>(string tag, T value)
        {
            data = RecordJson.Write(new Serialization<T>([value]));
            this.tag = tag;
        }

        /// <exception cref="JsonException">The record holds no value of that type.</exception>
        public T Load<T>() =>
            SerializationToList(Deserialize<T>(data ?? "")) is [var value, ..]
                ? value
                : throw new JsonException($"The record \"{tag}\" holds no value.");
    }
}
