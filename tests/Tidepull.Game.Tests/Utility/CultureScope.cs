using System.Globalization;

namespace Tidepull.Game.Tests.Utility;

/// <summary>Sets the current culture for one test and puts the previous one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public static CultureScope Invariant() => new(CultureInfo.InvariantCulture);

    /// <summary>A culture with a decimal comma and a typographic minus, built here so no system culture data is needed.</summary>
    public static CultureScope DecimalComma()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        return new CultureScope(culture);
    }

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
