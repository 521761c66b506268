using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI;

/// <summary>A popup of several sections, one shown at a time, chosen by the <see cref="SectionButton{TSection}"/>s along its top.</summary>
public abstract class SectionedPopup<TSection> : GenericPopup where TSection : struct, Enum
{
    /// <summary>Each section's object; exactly the open one is shown.</summary>
    public SDictionary<TSection, GameObject> sections = new();

    /// <summary>The object under which the section buttons are.</summary>
    public GameObject sectionsButtonsParent = null!;

    // Reused on every switch, so switching sections allocates nothing.
    private readonly List<SectionButton<TSection>> sectionButtons = [];

    /// <summary>Shows the section of <paramref name="section"/>, hides the others, and marks the button of that section selected.</summary>
    public void OpenSection(TSection section)
    {
        var same = EqualityComparer<TSection>.Default;
        foreach (var (key, page) in sections) page.SetActive(same.Equals(key, section));
        sectionButtons.Clear();
        sectionsButtonsParent.GetComponentsInChildren(sectionButtons, includeInactive: true);
        foreach (var button in sectionButtons) button.SetSelectStatus(same.Equals(button.section, section));
    }
}
