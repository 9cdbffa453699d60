/*
 * Pairs pointer kinds with images; CursorController applies the first entry that matches a kind
 * and keeps the current image when none does.
 */
using Nightlatch.Engine.Input.Cursors;

namespace Nightlatch.Game.Core.Cursor;

/// <summary>The pointer's pictures by kind.</summary>
public sealed class CursorSOData
{
    public IReadOnlyList<CursorTextureByTypeData> TextureByType { get; init; } = [];
}

public sealed record CursorTextureByTypeData(ECursorType Type, CursorImage Sprite);

public interface ICursorDataProvider
{
    CursorSOData CursorData { get; }
}
