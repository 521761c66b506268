using Tidepull.Engine.Rendering;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;

namespace Tidepull.Game.UI;

/// <summary>
/// A button along the top of a <see cref="SectionedPopup{TSection}"/>: opens its section in the popup that holds it,
/// and is coloured as selected while that section shows.
/// </summary>
public abstract class SectionButton<TSection> : Component where TSection : struct, Enum
{
    /// <summary>The section this button opens.</summary>
    public TSection section;

    public Color buttonSelectedColor;

    /// <summary>The notification dot.</summary>
    public GameObject badge = null!;

    /// <summary>The colour the button was built in, worn while its section is not shown.</summary>
    public Color buttonUnselectedColor;

    private Image? face;

    /// <summary>Opens this button's section in the popup that holds the button.</summary>
    public void OpenSectionButton() =>
        (GetComponentInParent<SectionedPopup<TSection>>() ?? throw new InvalidOperationException($"the section button '{Name}' is not inside a popup of its sections"))
        .OpenSection(section);

    public void SetSelectStatus(bool selected) => Face.Color = selected ? buttonSelectedColor : buttonUnselectedColor;

    protected override void Awake()
    {
        _ = Face;
        var button = GetComponent<Button>() ?? throw new InvalidOperationException($"the section button '{Name}' has no button");
        button.OnClick += OpenSectionButton;
    }

    /// <summary>
    /// The button's image; the first look at it captures the colour it was built in as the unselected one, so the
    /// popup may colour the button before it has woken.
    /// </summary>
    private Image Face
    {
        get
        {
            if (face is null)
            {
                face = GetComponent<Image>() ?? throw new InvalidOperationException($"the section button '{Name}' has no image to colour");
                buttonUnselectedColor = face.Color;
            }
            return face;
        }
    }
}
