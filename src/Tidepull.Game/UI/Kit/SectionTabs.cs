using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;

namespace Tidepull.Game.UI.Kit;

/// <summary>
/// The parts of a <see cref="SectionedPopup{TSection}"/>'s body: the row of section buttons along its top, the buttons,
/// and the pages below the row, one per section.
/// </summary>
public static class SectionTabs
{
    /// <summary>The height of the row and its buttons.</summary>
    public const float Height = 110f;

    private const float PageGap = 30f;

    private static readonly Vector2 Top = new(0.5f, 1f), Middle = new(0.5f, 0.5f);

    /// <summary>The row called <paramref name="name"/> along the top of the body of a popup of <paramref name="panelSize"/>.</summary>
    public static RectTransform AddSectionRow(this Scene scene, string name, RectTransform body, Vector2 panelSize) =>
        scene.Placed(name, body, Top, new Vector2(0f, -Height / 2f), new Vector2(panelSize.X - 2f * PopupPanel.Inset, Height));

    /// <summary>
    /// The button of <paramref name="section"/> in <paramref name="row"/>, <paramref name="width"/> wide and centred
    /// <paramref name="x"/> from the row's middle, reading <paramref name="caption"/>, with its badge: a tab's blue,
    /// orange while its section shows.
    /// </summary>
    public static TButton AddSectionButton<TButton, TSection>(this Scene scene, RectTransform row, TSection section, string caption, float x, float width)
        where TButton : SectionButton<TSection>, new() where TSection : struct, Enum
    {
        var button = scene.AddButton(caption, row, Middle, new Vector2(x, 0f), new Vector2(width, Height), Palette.Tab, caption);
        var badge = scene.AddBadge(button.Rect);
        return button.GameObject.AddComponent<TButton>(sectionButton =>
        {
            sectionButton.section = section;
            sectionButton.buttonSelectedColor = Palette.Secondary;
            sectionButton.badge = badge;
        });
    }

    /// <summary>A section's page called <paramref name="name"/>: the popup's <paramref name="body"/> below the row.</summary>
    public static RectTransform AddSectionPage(this Scene scene, string name, RectTransform body)
    {
        const float top = Height + PageGap;
        var page = scene.Stretched(name, body);
        page.SizeDelta = new Vector2(0f, -top);
        page.AnchoredPosition = new Vector2(0f, -top / 2f);
        return page;
    }
}
