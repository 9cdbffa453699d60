/*
 * Lays children out in equal cells, ignoring the sizes they ask for themselves. AddLayoutSize and
 * Arrange both get the column count from Columns and derive the rows from it, so the height
 * reported for a width matches the rows placed at that width.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Layout;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    public override void AddLayoutSize(int axis, float widthHint, ref LayoutSize size)
    {
        var count = LaidOutChildren().Count;
        var columns = Columns(count, widthHint);
        // Division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = count == 0 ? 0 : (count + columns - 1) / columns;
        var preferred = axis == 0
            ? Padding.Horizontal + Span(columns, CellSize.X, Spacing.X)
            : Padding.Vertical + Span(rows, CellSize.Y, Spacing.Y);
        // Unless the columns are fixed, the width may shrink to a single cell.
        var min = axis == 0 && Constraint != GridConstraint.FixedColumnCount ? Padding.Horizontal + CellSize.X : preferred;
        size.Include(min, preferred);
    }

    internal override void Arrange(RectTransform self)
    {
        var children = LaidOutChildren();
        var columns = Columns(children.Count, self.Rect.Width);
        var rows = children.Count == 0 ? 0 : (children.Count + columns - 1) / columns;
        // Counts only the columns in use, so that 2 children in a grid with room for 5 are aligned
        // as a block of 2.
        var used = new Vector2(Span(Math.Min(columns, children.Count), CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y));
        var left = Padding.Left + (self.Rect.Width - Padding.Horizontal - used.X) * ChildAlignment.Fraction(0);
        var top = Padding.Top + (self.Rect.Height - Padding.Vertical - used.Y) * ChildAlignment.Fraction(1);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            SetChildAlongAxis(children[i], 0, left + column * (CellSize.X + Spacing.X), CellSize.X);
            SetChildAlongAxis(children[i], 1, top + row * (CellSize.Y + Spacing.Y), CellSize.Y);
        }
    }

    private int Columns(int count, float width)
    {
        // With no width to fit, a flexible grid comes out roughly square: 7 children take 3
        // columns. Otherwise n cells need only n - 1 gaps, so one spacing is added to the width:
        // 320 with cells of 100 and spacing of 10 gives 330 / 110 = 3, and the 0.001 keeps
        // rounding from losing the last column.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => ConstraintCount,
            GridConstraint.FixedRowCount => (count + ConstraintCount - 1) / Math.Max(1, ConstraintCount),
            _ when float.IsInfinity(width) => (int)MathF.Ceiling(MathF.Sqrt(count)),
            _ => (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)),
        };
        // Callers divide by the result, so it must not be zero.
        return Math.Max(1, columns);
    }

    private static float Span(int cells, float cell, float spacing) => cells <= 0 ? 0f : cells * cell + (cells - 1) * spacing;
}
