using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Statistics;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Statistics;

/// <summary>
/// The statistics popup: the totals and the catches by object, listed afresh each time it opens (the game is paused
/// under the menu that opens it, so nothing changes while it shows). Its opener never shows a badge.
/// </summary>
public sealed class StatisticsPopup : GenericPopup
{
    /// <summary>Hidden rows every line is copied from, one per kind of line; their parent holds the lines.</summary>
    public StatisticsRow lineTemplate = null!;

    public StatisticsRow headingTemplate = null!;

    public StatisticsRow catchTemplate = null!;

    public override bool ShouldShowNotificationBadge() => false;

    /// <summary>Replaces the rows with the lines of the counters as they are now and shows the top of the list.</summary>
    public void Setup()
    {
        var rows = lineTemplate.Transform.Parent!;
        for (var i = 0; i < rows.ChildCount; i++)
        {
            var row = rows.GetChild(i).GameObject;
            if (!IsTemplate(row) && !row.IsDestroyed) Scene.Destroy(row);
        }
        var statistics = StatisticsRecorder.Instance?.statistics ?? new PlayerStatistics();
        foreach (var line in StatisticsSheet.Lines(statistics, GameDesign.Config))
        {
            var copy = Scene.Instantiate(TemplateOf(line.Kind), rows);
            copy.GameObject.SetActive(true);
            copy.Setup(line);
        }
        rows.GameObject.GetComponentInParent<ScrollRect>()?.ScrollToTop();
    }

    protected override void Awake()
    {
        base.Awake();
        lineTemplate.GameObject.SetActive(false);
        headingTemplate.GameObject.SetActive(false);
        catchTemplate.GameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    private StatisticsRow TemplateOf(StatisticsLineKind kind) => kind switch
    {
        StatisticsLineKind.Heading => headingTemplate,
        StatisticsLineKind.Catch => catchTemplate,
        _ => lineTemplate,
    };

    private bool IsTemplate(GameObject row) => row == lineTemplate.GameObject || row == headingTemplate.GameObject || row == catchTemplate.GameObject;
}
