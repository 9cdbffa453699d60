/*
 * Names the pointer kinds by which CursorController looks up a picture.
 */
namespace Nightlatch.Game.Core.Cursor;

public enum ECursorType
{
    Normal = 0,
    Hover = 1,
    Click = 2,
}
