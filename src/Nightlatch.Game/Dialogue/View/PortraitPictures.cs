using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The baked door portraits, pictures/people/TYPE/EMOTION.webp. An emotion without a picture shows the
/// Base one, and a person without any shows nothing. Each is baked to fill the peephole, so they all sit
/// at the lens's centre at scale 1 unless told otherwise.
/// </summary>
public sealed class PortraitPictures(ContentLibrary content) : IPortraitArt
{
    public const string Folder = "pictures/people";

    private readonly Dictionary<string, Sprite?> _sprites = [];

    public Dictionary<(ECharacterType, EDialogEmotionState), PortraitTransform> Overrides { get; } = [];

    public AnimationData GetEmotion(CharacterSOData character, EDialogEmotionState emotion)
    {
        var picture = Picture(character.CharacterType, emotion) ?? Picture(character.CharacterType, EDialogEmotionState.Base);
        return picture is null
            ? new AnimationData(EAnimationCyclingType.PlayOnce, [], 8)
            : new AnimationData(EAnimationCyclingType.FixLastFrame, [picture], 8);
    }

    public Vector2 DialogPosition(CharacterSOData character) => Vector2.Zero;

    public float DialogScale(CharacterSOData character) => 1f;

    public PortraitTransform EmotionOverride(CharacterSOData character, EDialogEmotionState emotion) =>
        Overrides.GetValueOrDefault((character.CharacterType, emotion), PortraitTransform.Zero);

    private Sprite? Picture(ECharacterType type, EDialogEmotionState emotion)
    {
        var path = $"{Folder}/{type}/{emotion}.webp";
        if (!_sprites.TryGetValue(path, out var sprite))
            _sprites[path] = sprite = content.Exists(path) ? new Sprite(SKImage.FromEncodedData(content.ReadBytes(path))) : null;
        return sprite;
    }
}
