using System.Numerics;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>Picks the selectable that lies most squarely and most nearly in a direction from another.</summary>
internal static class SelectableFinder
{
    public static Selectable? Nearest(Selectable from, MoveDirection direction, IReadOnlyList<Selectable> candidates)
    {
        var dir = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var rect = from.RectTransform.Rect;
        // Start from the edge facing the direction, so that wide neighbours in a row are not skipped.
        var start = from.CentreOnCanvas() + dir * new Vector2(rect.Width / 2f, rect.Height / 2f);
        Selectable? best = null;
        var bestScore = float.NegativeInfinity;
        foreach (var candidate in candidates)
        {
            if (candidate == from || !candidate.IsInteractable() || candidate.Navigation.Mode == NavigationMode.None)
                continue;
            var offset = candidate.CentreOnCanvas() - start;
            var along = Vector2.Dot(dir, offset);
            if (along <= 0f)
                continue;
            // Favours what is straight ahead over what is near but off to the side.
            var score = along / offset.LengthSquared();
            if (score > bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
