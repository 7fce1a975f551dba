using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

// Texts packed into Base64, and plain records as XML.
public static partial class StringExtensions
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The text's UTF-8 bytes, deflated, as Base64 in lines of 76 characters.</summary>
    public static string Compression(this string str)
    {
        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionMode.Compress))
            deflater.Write(Utf8.GetBytes(str));
        return Convert.ToBase64String(packed.ToArray(), Base64FormattingOptions.InsertLineBreaks);
    }

    /// <summary>Undoes <see cref="Compression"/>. Input that is damaged or cut short raises an error.</summary>
    public static string DeCompression(this string str)
    {
        using var inflater = new DeflateStream(
            new PackedBytes(Convert.FromBase64String(str)),
            CompressionMode.Decompress
        );
        using var reader = new StreamReader(inflater, Utf8, detectEncodingFromByteOrderMarks: false);
        return reader.ReadToEnd();
    }

    /// <summary>The record's public members as XML. <paramref name="isShorten"/> changes nothing.</summary>
    public static string DataToXML<T>(this T data, bool isShorten = true)
    {
        // A carriage return survives reading only as an entity.
        var settings = new XmlWriterSettings { Encoding = Utf8, NewLineHandling = NewLineHandling.Entitize };
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, settings))
            new XmlSerializer(typeof(T)).Serialize(writer, data);
        return Utf8.GetString(bytes.ToArray());
    }

    /// <summary>Undoes <see cref="DataToXML"/>.</summary>
    public static T? XMLToData<T>(this string xml)
    {
        using var reader = XmlReader.Create(new MemoryStream(Utf8.GetBytes(xml)));
        return new XmlSerializer(typeof(T)).Deserialize(reader) is T data ? data : default;
    }

    // The inflater takes the end of its input for the end of the text. It asks for more only when the stream is cut short.
    private sealed class PackedBytes(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Length > 0 && Position == Length
                ? throw new InvalidDataException("The compressed text is cut short.")
                : base.Read(buffer, offset, count);
    }
}
