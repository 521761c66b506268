namespace Tidepull.Balance.Checking;

/// <summary>One line of the check: the moment, its target, what the run measured and the verdict.</summary>
internal sealed record PacingResult(string Moment, string Target, string Measured, Verdict Verdict);
