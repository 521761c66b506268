using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.UI;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.Settings;

/// <summary>
/// The number notation's row: a button naming the notation, which a press moves to the next one (short, scientific,
/// engineering, then short again), and an example amount written in it.
/// </summary>
public sealed class NotationCell : Component
{
    /// <summary>The amount the example shows: large enough that the three notations differ.</summary>
    public const double ExampleAmount = 12_345_678;

    /// <summary>The notations' names on the button, by value.</summary>
    public static readonly IReadOnlyList<string> Names = ["Short", "Scientific", "Engineering"];

    /// <summary>The button's label.</summary>
    public Text nameText = null!;

    /// <summary>"e.g. " and <see cref="ExampleAmount"/> in the notation.</summary>
    public Text exampleText = null!;

    public void NextNotation()
    {
        ComfortSettings.Instance?.SetNotation((NumberNotation)(((int)ComfortSettings.Notation + 1) % Names.Count));
        Show();
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        nameText.Value = Names[(int)ComfortSettings.Notation];
        exampleText.Value = "e.g. " + new BigNumber(ExampleAmount).ToString();
    }
}
