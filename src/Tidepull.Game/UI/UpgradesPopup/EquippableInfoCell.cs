using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Art;
using Tidepull.Game.Data.Equippables;

namespace Tidepull.Game.UI.UpgradesPopup;

/// <summary>The item worn in one category: its picture in a frame of its grade's colour, and the grade's name.</summary>
public sealed class EquippableInfoCell : Component
{
    public Image frame = null!;
    public Image equippableImage = null!;
    public Text equippableGradeText = null!;

    public void Setup(EquippableDataSO item)
    {
        ArgumentNullException.ThrowIfNull(item);
        frame.Color = item.equippableGrade.gradeFrameColor;
        equippableImage.Sprite = GameSprites.Of(item.equippableImage);
        equippableGradeText.Value = item.equippableGrade.gradeName.ToUpperInvariant();
    }
}
