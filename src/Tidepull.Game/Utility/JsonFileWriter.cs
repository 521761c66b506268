using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tidepull.Game.Utility;

/// <summary>
/// Writes one kind of JSON document to files again and again without making garbage: the document is serialised into
/// a buffer the writer keeps, and the buffer goes to the file and is flushed to the disk before the file is closed
/// (<see cref="FlushedFile"/>). A contract whose options allow the serializer's generated fast path (no converters in
/// the options, no number handling there) is written without the serializer's frame stack, which a record nested in a
/// record otherwise allocates at each write.
/// </summary>
public sealed class JsonFileWriter<T>
{
    private readonly JsonTypeInfo<T> typeInfo;
    private readonly ArrayBufferWriter<byte> buffer = new(8 * 1024);
    private readonly Utf8JsonWriter json;

    public JsonFileWriter(JsonTypeInfo<T> typeInfo)
    {
        ArgumentNullException.ThrowIfNull(typeInfo);
        this.typeInfo = typeInfo;
        var options = typeInfo.Options;
        json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = options.WriteIndented, Encoder = options.Encoder, MaxDepth = options.MaxDepth });
    }

    /// <summary>Creates (or empties) the file at <paramref name="path"/> and writes <paramref name="document"/> to it, on the disk when this returns.</summary>
    public void Write(string path, T document)
    {
        buffer.ResetWrittenCount();
        json.Reset();
        JsonSerializer.Serialize(json, document, typeInfo);
        json.Flush();
        FlushedFile.Write(path, buffer.WrittenSpan);
    }
}
