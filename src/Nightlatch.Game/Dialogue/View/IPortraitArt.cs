using System.Numerics;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>A shift of the portrait's position and scale while one emotion is shown.</summary>
public sealed record PortraitTransform(Vector3 Position, Vector3 Scale)
{
    public static PortraitTransform Zero { get; } = new(Vector3.Zero, Vector3.Zero);
}

/// <summary>A character's portrait at the door: the flip-book of each emotion and where it sits.</summary>
public interface IPortraitArt
{
    AnimationData GetEmotion(CharacterSOData character, EDialogEmotionState emotion);

    Vector2 DialogPosition(CharacterSOData character);

    float DialogScale(CharacterSOData character);

    /// <summary>The emotion's shift; <see cref="PortraitTransform.Zero"/> when it has none.</summary>
    PortraitTransform EmotionOverride(CharacterSOData character, EDialogEmotionState emotion);
}
