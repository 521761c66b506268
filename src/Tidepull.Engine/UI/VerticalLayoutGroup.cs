namespace Tidepull.Engine.UI;

/// <summary>Stacks the shown children from the top down; see <see cref="LinearLayoutGroup"/>.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    public VerticalLayoutGroup() : base(Axis.Vertical) { }
}
