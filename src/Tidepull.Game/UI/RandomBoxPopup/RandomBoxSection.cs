using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Game.UI.RandomBoxPopup;

/// <summary>One box in the random box popup: its name and icon on backgrounds of the box's colours, and a cell per offer.</summary>
public sealed class RandomBoxSection : Component
{
    /// <summary>Tinted with the box's first frame colour.</summary>
    public Image sectionBackground1 = null!;

    /// <summary>Tinted with the box's second frame colour.</summary>
    public Image sectionBackground2 = null!;

    /// <summary>Tinted with the box's name frame colour.</summary>
    public Image sectionNameBackground = null!;

    public Text sectionNameText = null!;

    public Image sectionIcon = null!;

    /// <summary>The hidden cell every offer is copied from; its parent holds the offer cells.</summary>
    public OpenRandomBoxCell openBoxCell = null!;

    /// <summary>The box shown; unset on the template.</summary>
    public RandomBoxSO? randomBoxSO;

    private RandomBoxSO Box => randomBoxSO ?? throw new InvalidOperationException($"box section '{Name}' shows no box");

    /// <summary>Shows <paramref name="box"/>: its colours, name and icon, and a cell per offer in the box's order.</summary>
    public void Setup(RandomBoxSO box)
    {
        ArgumentNullException.ThrowIfNull(box);
        randomBoxSO = box;
        sectionBackground1.Color = box.randomBoxPopupFrameColor1;
        sectionBackground2.Color = box.randomBoxPopupFrameColor2;
        sectionNameBackground.Color = box.randomBoxPopupNameFrameColor;
        sectionNameText.Value = box.randomBoxName;
        sectionIcon.Sprite = GameSprites.Of(box.randomBoxIcon);

        var template = openBoxCell.GameObject;
        var cells = template.Transform.Parent!;
        foreach (var config in box.randomBoxes)
        {
            var copy = Scene.Instantiate(template, cells);
            var cell = copy.GetComponent<OpenRandomBoxCell>()
                ?? throw new InvalidOperationException($"the offer template '{template.Name}' holds no offer cell");
            cell.Setup(box, config);
            copy.SetActive(true);
        }
    }

    /// <summary>Opens the section's box with <paramref name="boxConfig"/> through the popup that holds the section.</summary>
    public void OpenBox(RandomBoxSO.Config boxConfig)
    {
        var popup = GetComponentInParent<RandomBoxPopup>() ?? throw new InvalidOperationException($"box section '{Name}' is not in a random box popup");
        popup.OpenRandomBox(Box, boxConfig);
    }

    protected override void Awake() => openBoxCell.GameObject.SetActive(false);
}
