using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.UI.Kit;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>Builds the stand-alone stats popup: a panel titled "Stats" with a line and a "+" per stat.</summary>
public static class PlayerStatsPopupLayout
{
    public const float PanelWidth = 940f, LineSpacing = 16f;

    /// <summary>
    /// Builds the popup under <paramref name="popupLayer"/> (an object covering the popups' canvas) listing
    /// <paramref name="stats"/> in order, and returns it hidden; <see cref="PlayerStatsPopup.OpenPopupButton"/> shows it.
    /// </summary>
    public static PlayerStatsPopup Build(Scene scene, Transform popupLayer, PlayerStatDataSO[] stats)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(stats);
        var linesHeight = stats.Length * StatCellLayout.StatLineWithButtonHeight + Math.Max(0, stats.Length - 1) * LineSpacing;
        var size = new Vector2(PanelWidth, PopupPanel.TitleHeight + 2f * PopupPanel.Inset + linesHeight);
        var parts = scene.AddPopupPanel("Stats Popup", popupLayer, "Stats", size);
        var column = scene.Stretched("Lines", parts.Body);
        StatCellLayout.AddColumn(column, LineSpacing, default);
        var template = StatCellLayout.StatLine(scene, column, upgradeButton: true);
        var popup = parts.Root.AddComponent<PlayerStatsPopup>(statsPopup =>
        {
            statsPopup.playerStatCellTemplate = template;
            statsPopup.statsToShow = stats;
        });
        parts.CloseWith(popup.ClosePopupButton);
        return popup;
    }
}
