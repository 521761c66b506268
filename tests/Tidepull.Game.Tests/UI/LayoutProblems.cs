using System.Numerics;
using Tidepull.Engine.UI;

namespace Tidepull.Game.Tests.UI;

/// <summary>
/// What a player would see as a broken screen, found by walking a laid-out subtree: a part that sticks out of its
/// parent (unless the parent masks it, as a scrolling list does), two siblings that overlap (unless one covers the
/// whole parent, as a background does), or a label whose text had to shrink to fit.
/// </summary>
internal static class LayoutProblems
{
    /// <summary>How far, in canvas pixels, edges may miss each other before it counts.</summary>
    public const float Slack = 0.5f;

    /// <summary>Every problem under <paramref name="piece"/>, one line each; lay the interface out first.</summary>
    public static List<string> Of(RectTransform piece)
    {
        var problems = new List<string>();
        Collect(piece, problems);
        return problems;
    }

    /// <summary>
    /// Every overlap among <paramref name="pieces"/>, one line each: pieces shown together that lie under different
    /// parents, so that no walk of a subtree compares them. Lay the interface out first.
    /// </summary>
    public static List<string> Among(params RectTransform[] pieces)
    {
        var problems = new List<string>();
        for (var a = 0; a < pieces.Length; a++)
        {
            for (var b = a + 1; b < pieces.Length; b++)
            {
                var (first, second) = (pieces[a].WorldBounds, pieces[b].WorldBounds);
                if (Overlap(first, second)) problems.Add($"'{pieces[a].GameObject.Name}' {first} overlaps '{pieces[b].GameObject.Name}' {second}");
            }
        }
        return problems;
    }

    public static bool Inside(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X - Slack && part.Min.Y >= whole.Min.Y - Slack && part.Max.X <= whole.Max.X + Slack && part.Max.Y <= whole.Max.Y + Slack;

    private static void Collect(RectTransform piece, List<string> problems)
    {
        if (piece.GameObject.GetComponent<Text>() is { Value.Length: > 0 } text && text.RenderedFontSize < text.FontSize)
            problems.Add($"'{text.Value}' shrank from {text.FontSize} to {text.RenderedFontSize}");

        var bounds = piece.WorldBounds;
        var parts = new List<RectTransform>();
        for (var i = 0; i < piece.ChildCount; i++)
        {
            if (piece.GetChild(i) is RectTransform child && child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed) parts.Add(child);
        }
        // What a mask holds scrolls under it: its content may reach past it.
        var clips = piece.GameObject.GetComponent<RectMask>() is not null;
        foreach (var part in parts)
        {
            if (!clips && !Inside(part.WorldBounds, bounds)) problems.Add($"'{part.GameObject.Name}' {part.WorldBounds} sticks out of '{piece.GameObject.Name}' {bounds}");
            Collect(part, problems);
        }
        for (var a = 0; a < parts.Count; a++)
        {
            for (var b = a + 1; b < parts.Count; b++)
            {
                if (Covers(parts[a], bounds) || Covers(parts[b], bounds)) continue;
                if (Overlap(parts[a].WorldBounds, parts[b].WorldBounds)) problems.Add($"'{parts[a].GameObject.Name}' overlaps '{parts[b].GameObject.Name}' in '{piece.GameObject.Name}'");
            }
        }
    }

    private static bool Covers(RectTransform part, Rect whole) =>
        Vector2.Distance(part.WorldBounds.Min, whole.Min) <= Slack && Vector2.Distance(part.WorldBounds.Max, whole.Max) <= Slack;

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - Slack && b.Min.X < a.Max.X - Slack && a.Min.Y < b.Max.Y - Slack && b.Min.Y < a.Max.Y - Slack;
}
