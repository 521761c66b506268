using System.Globalization;
using System.Numerics;

namespace Tidepull.Desktop.Services;

/// <summary>
/// The state of the rewarded-video debugger screen: how videos are answered and, per placement, how many were shown,
/// watched and declined, as they stood when the screen opened (the game is paused while it shows). The close button
/// or Esc closes it. Positions are on the game's virtual screen (pixels, origin bottom-left, y up).
/// </summary>
internal sealed class AdsDebuggerScreen
{
    public const string Title = "Rewarded videos";
    public const string NoneShown = "No video asked for yet";

    /// <summary>The panel's width and height in pixels.</summary>
    public static readonly Vector2 PanelSize = new(920f, 720f);

    public AdsDebuggerScreen(AdsMode mode, IReadOnlyList<PlacementCounts> placements, Vector2 screenSize)
    {
        PanelMin = (screenSize - PanelSize) / 2f;
        ModeLine = mode switch
        {
            AdsMode.Video => "Videos: the stand-in plays",
            AdsMode.Instant => "Videos: watched at once",
            _ => "Videos: declined at once",
        };
        var rows = new Row[placements.Count];
        for (var i = 0; i < rows.Length; i++)
        {
            var counts = placements[i];
            rows[i] = new Row(counts.Placement, Text(counts.Shown), Text(counts.Watched), Text(counts.Declined));
        }
        Rows = rows;
        CloseButton = new OverlayCloseButton(PanelMin + PanelSize - new Vector2(24f), 44f);
    }

    /// <summary>One line of the table, its numbers already written out.</summary>
    public readonly record struct Row(string Placement, string Shown, string Watched, string Declined);

    /// <summary>The panel's bottom-left corner; the panel is centred on the screen.</summary>
    public Vector2 PanelMin { get; }

    public string ModeLine { get; }

    /// <summary>The placements in the order they were first asked for.</summary>
    public IReadOnlyList<Row> Rows { get; }

    public OverlayCloseButton CloseButton { get; }
    public bool IsClosed { get; private set; }

    public void Step(in OverlayInput input)
    {
        if (CloseButton.Clicked(input) || input.Escape) IsClosed = true;
    }

    private static string Text(int count) => count.ToString(CultureInfo.InvariantCulture);
}
