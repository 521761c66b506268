namespace Tidepull.Engine.UI;

/// <summary>Lines the shown children up from left to right; see <see cref="LinearLayoutGroup"/>.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    public HorizontalLayoutGroup() : base(Axis.Horizontal) { }
}
