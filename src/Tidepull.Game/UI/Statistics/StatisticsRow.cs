using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI.Statistics;

/// <summary>One line of the statistics list: its name at the left and its value at the right (a heading has no value label).</summary>
public sealed class StatisticsRow : Component
{
    public Text nameText = null!;

    public Text? valueText;

    public void Setup(StatisticsLine line)
    {
        nameText.Value = line.Name;
        if (valueText is not null) valueText.Value = line.Value;
    }
}
