/*
 * Lays out the pacing results as a pipe-separated text table, padding each column to its widest
 * cell.
 */
using System.Text;

namespace Tidepull.Balance.Checking;

/// <summary>The check's results as a table with a column each for the moment, the target, the measure and the verdict.</summary>
internal static class PacingTable
{
    public static string Format(IReadOnlyList<PacingResult> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        string[] header = ["moment", "target", "measured", "verdict"];
        // The header joins the rows before the widths are measured, so a column is never narrower
        // than its title and Max always has a row, even without results.
        var rows = results.Select(r => new[] { r.Moment, r.Target, r.Measured, VerdictText(r.Verdict) }).Prepend(header).ToList();
        var widths = Enumerable.Range(0, header.Length).Select(c => rows.Max(row => row[c].Length)).ToArray();
        var text = new StringBuilder();
        for (var r = 0; r < rows.Count; r++)
        {
            text.Append("| ").AppendJoin(" | ", rows[r].Select((cell, c) => cell.PadRight(widths[c]))).Append(" |\n");
            // The dashes replace the padding spaces too, which keeps the rule aligned with the
            // cells.
            if (r == 0) text.Append("|-").AppendJoin("-|-", widths.Select(w => new string('-', w))).Append("-|\n");
        }
        return text.ToString();
    }

    public static string VerdictText(Verdict verdict) => verdict switch
    {
        Verdict.Met => "met",
        Verdict.Missed => "MISSED",
        _ => "run too short",
    };
}
