using System.Text;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>
/// One reused buffer for handing text to the window library, which reads zero-terminated UTF-8. Encoding into it
/// allocates nothing once it is large enough for the longest text so far.
/// </summary>
internal sealed class Utf8Buffer
{
    private byte[] bytes = new byte[256];

    /// <summary>Encodes <paramref name="text"/> with a terminating zero; the result is valid until the next call.</summary>
    public byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > bytes.Length) bytes = new byte[Math.Max(needed, bytes.Length * 2)];
        var length = Encoding.UTF8.GetBytes(text, bytes);
        bytes[length] = 0;
        return bytes;
    }
}
