namespace Tidepull.Game.Utility;

/// <summary>
/// How amounts of 1000 and more are written; smaller ones read the same in every notation. Each keeps three
/// significant digits (the short suffixes keep one decimal instead), rounded as every counter rounds.
/// </summary>
public enum NumberNotation
{
    /// <summary>The scaled number with one decimal and K, M, B, T or Q ("1.2K", "12.3Q"); the "e" form beyond.</summary>
    Short = 0,

    /// <summary>One digit before the separator and an exponent: "1.00e3", "1.23e15", "1.80e308".</summary>
    Scientific = 1,

    /// <summary>One to three digits before the separator and an exponent that is a multiple of 3: "1.23e15", "12.3e15", "123e15".</summary>
    Engineering = 2,
}
