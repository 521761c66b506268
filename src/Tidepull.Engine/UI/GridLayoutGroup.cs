using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>How a <see cref="GridLayoutGroup"/> chooses its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit in the group's width.</summary>
    Flexible,
    /// <summary><see cref="GridLayoutGroup.ConstraintCount"/> columns.</summary>
    FixedColumnCount,
    /// <summary><see cref="GridLayoutGroup.ConstraintCount"/> rows; the columns follow from the number of children.</summary>
    FixedRowCount,
}

/// <summary>
/// Places the shown children in cells of <see cref="CellSize"/>, row by row from the upper-left, left to right.
/// The block of cells is aligned in the group by <see cref="LayoutGroup.ChildAlignment"/>. Sizes are canvas pixels.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set => SetProperty(ref cellSize, value); }

    /// <summary>Pixels between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get => spacing; set => SetProperty(ref spacing, value); }

    public GridConstraint Constraint { get => constraint; set => SetProperty(ref constraint, value); }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes; at least 1.</summary>
    public int ConstraintCount { get => constraintCount; set => SetProperty(ref constraintCount, Math.Max(1, value)); }

    protected override void CalculateSizes(Axis axis)
    {
        var padding = Padding.Total(axis);
        var count = Children.Count;
        if (axis == Axis.Horizontal)
        {
            var columns = constraint switch
            {
                GridConstraint.FixedColumnCount => constraintCount,
                GridConstraint.FixedRowCount => CeilingDivide(count, constraintCount),
                _ => (int)MathF.Ceiling(MathF.Sqrt(count)),
            };
            var minColumns = constraint == GridConstraint.Flexible ? Math.Min(1, count) : columns;
            SetLayoutInput(axis, padding + Span(minColumns, Axis.Horizontal), padding + Span(columns, Axis.Horizontal), 0f);
        }
        else
        {
            var height = padding + Span(CeilingDivide(count, ColumnCount()), Axis.Vertical);
            SetLayoutInput(axis, height, height, 0f);
        }
    }

    public override void SetLayout(Axis axis)
    {
        var columns = ColumnCount();
        var lines = axis == Axis.Horizontal ? Math.Min(columns, Children.Count) : CeilingDivide(Children.Count, columns);
        var start = Padding.Start(axis) + (InnerSize(axis) - Span(lines, axis)) * ChildAlignment.FromStart(axis);
        var step = cellSize.Along(axis) + spacing.Along(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            var line = axis == Axis.Horizontal ? i % columns : i / columns;
            SetChild(Children[i], axis, start + line * step, cellSize.Along(axis));
        }
    }

    private int ColumnCount()
    {
        var count = Children.Count;
        return constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCount,
            GridConstraint.FixedRowCount => Math.Max(1, CeilingDivide(count, constraintCount)),
            _ => Math.Max(1, (int)MathF.Floor((InnerSize(Axis.Horizontal) + spacing.X + 0.001f) / (cellSize.X + spacing.X))),
        };
    }

    /// <summary>The length of <paramref name="cells"/> cells and the gaps between them.</summary>
    private float Span(int cells, Axis axis) => cells <= 0 ? 0f : cells * cellSize.Along(axis) + (cells - 1) * spacing.Along(axis);

    private static int CeilingDivide(int value, int divisor) => (value + divisor - 1) / divisor;
}
