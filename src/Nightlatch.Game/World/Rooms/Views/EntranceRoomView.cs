using Nightlatch.Engine.UI;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The porch through the peephole's lens: whole, burning on day 6, destroyed after it.</summary>
public sealed class EntranceRoomView : ARoomView, IEntranceRoomView
{
    public Sprite? BurningPicture { get; init; }

    public Sprite? DestroyedPicture { get; init; }

    public void BurnBackground() => ShowPorch(BurningPicture);

    public void DestroyedBackground() => ShowPorch(DestroyedPicture);

    private void ShowPorch(Sprite? picture)
    {
        if (Background is { } background && picture is not null)
            background.Sprite = picture;
    }
}
