/*
 * Moves the iris in a chain of random glides, each one starting the next while the view is
 * enabled. Init fills the images and starts the chain, and the two flags keep it single and end it
 * once the view is disabled.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>The eye sign: the eye, and its iris glancing about for as long as the eye is shown.</summary>
public sealed class DialogSignElementViewEye : DialogSignElementViewFrameAnimatedCover
{
    public const float IrisMoveXRadius = 150f;
    public const float IrisMoveYRadius = 100f;

    private bool _isEnabled;
    private bool _isMoving;
    private CharacterEyeData? _eyeData;

    public Image White { get; set; } = null!;

    public Image Iris { get; set; } = null!;

    /// <summary>What moves with the iris: the iris's round clip, with the iris inside it.</summary>
    public RectTransform IrisHolder { get; set; } = null!;

    public bool IsMoving => _isMoving;

    /// <summary>
    /// The view should be enabled first, or the chain ends after one glide.
    /// </summary>
    public void Init(CharacterEyeData eyeData)
    {
        _eyeData = eyeData;
        White.Sprite = eyeData.White;
        White.Enabled = eyeData.White is not null;
        Iris.Sprite = eyeData.Iris;
        Iris.Enabled = eyeData.Iris is not null;
        IrisHolder.AnchoredPosition = Vector2.Zero;
        // A glide still running carries the chain on; a second would fight it over the same
        // position.
        if (!_isMoving)
            MoveIris().Forget();
    }

    public async Task MoveIris()
    {
        if (_eyeData is not { } eye)
            return;
        _isMoving = true;
        try
        {
            var random = App.Random();
            var angle = random.Range(0f, MathF.Tau);
            // The square root spreads targets evenly over the disc instead of crowding the centre.
            // With a multiplier of 0.05 the iris strays at most 7.5 across and 5 down.
            var u = MathF.Sqrt(random.Value) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var to = new Vector2(u.X * eye.DistanceMultiplier * IrisMoveXRadius, u.Y * eye.DistanceMultiplier * IrisMoveYRadius);
            var duration = random.Range(eye.MinMoveDuration, eye.MaxMoveDuration);
            await Tween.To(() => IrisHolder.AnchoredPosition, p => IrisHolder.AnchoredPosition = p, to, duration)
                .SetEase(eye.Easing)
                .SetCancellation(DestroyToken);
        }
        finally
        {
            // Cleared even when the glide is cancelled, so a later Init can start again.
            _isMoving = false;
        }
        if (_isEnabled)
            MoveIris().Forget();
    }

    protected override void OnEnable() => _isEnabled = true;

    protected override void OnDisable() => _isEnabled = false;
}
