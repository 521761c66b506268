using System.Globalization;
using System.Text;

namespace Tidepull.Balance.Output;

/// <summary>One line of a comma-separated file: numbers in the invariant culture, text quoted when it must be.</summary>
internal sealed class CsvLine
{
    private readonly StringBuilder text = new();
    private bool started;

    public CsvLine Add(string value)
    {
        Separate();
        if (value.AsSpan().IndexOfAny(",\"\n\r") < 0) text.Append(value);
        else text.Append('"').Append(value.Replace("\"", "\"\"", StringComparison.Ordinal)).Append('"');
        return this;
    }

    public CsvLine Add(long value)
    {
        Separate();
        text.Append(value.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    /// <summary>The shortest text that reads back as the same double.</summary>
    public CsvLine Add(double value)
    {
        Separate();
        text.Append(value.ToString("R", CultureInfo.InvariantCulture));
        return this;
    }

    /// <summary>An empty field, for a value that does not exist.</summary>
    public CsvLine AddEmpty()
    {
        Separate();
        return this;
    }

    public override string ToString() => text.ToString();

    private void Separate()
    {
        if (started) text.Append(',');
        started = true;
    }
}
