/*
 * Sets up two things of the room, either of which may be missing. Init gives the apple its click
 * and makes the blood transparent; RevealBlood then fades it in and CleanBlood clears it at once,
 * both through the CanvasGroup that Init adds. Without that group they leave the picture alone.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.World.StateObjects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The big room: the apple of the mushroom ending, and the blood of a murder there.</summary>
public sealed class BigRoomView : ARoomView, IBigRoomView
{
    public const float BloodRevealSeconds = 0.75f;

    private Tween? _bloodTween;

    /// <summary>How much of the blood shows, 0 to 1.</summary>
    public float BloodReveal => BloodGroup?.Alpha ?? 0f;

    private CanvasGroup? BloodGroup => Thing("Blood")?.GetComponent<CanvasGroup>();

    public void Init(IDialogManager dialogManager, IGameplayEndingManager gameplayEndingManager, IStateObjectController stateObjectController)
    {
        Thing("Apple")?.Button.SetAction(() =>
        {
            dialogManager.ShowSubtitlePopup(EInfoMessageType.Apple, 2.5f);
            Services.Endings?.FindApple();
            stateObjectController.SetState(EStateObjectType.Apple, 0);
            // The player has taken it.
            Thing("Apple")?.Show(false);
        });
        if (Thing("Blood") is { } blood)
        {
            // Neither the image nor its group takes clicks, so the stain does not block buttons
            // lying beneath it.
            blood.Image.RaycastTarget = false;
            blood.GameObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        }
    }

    public void RevealBlood()
    {
        if (BloodGroup is not { } group)
            return;
        // Stops an earlier fade, so that two tweens do not write the same alpha.
        _bloodTween?.Kill();
        _bloodTween = Tween.To(() => group.Alpha, a => group.Alpha = a, 1f, BloodRevealSeconds).SetCancellation(DestroyToken);
    }

    public void CleanBlood()
    {
        // Killed before the alpha is reset, or a running fade would raise it again.
        _bloodTween?.Kill();
        if (BloodGroup is { } group)
            group.Alpha = 0f;
    }
}
