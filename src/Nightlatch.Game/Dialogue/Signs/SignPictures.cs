using Nightlatch.Engine.Content;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>
/// The baked sign pictures, pictures/signs/GROUP/SIGN_human.webp and SIGN_lodger.webp, where
/// pictures/signs/groups.yaml names each character's group. A missing picture is shown as nothing.
/// </summary>
public sealed class SignPictures(ContentLibrary content) : ISignArt
{
    public const string Folder = "pictures/signs";

    /// <summary>Where the iris sits in the baked eye pictures, as fractions of the picture, y down.</summary>
    public static readonly SKPoint IrisCentre = new(0.58f, 0.585f);

    /// <summary>The radius of the disc cut around it, as a fraction of the picture's height: the iris and a rim of white.</summary>
    public const float IrisRadius = 0.16f;

    private readonly Dictionary<string, Sprite?> _sprites = [];
    private Dictionary<string, string>? _groups;

    public Sprite? HandsSprite(CharacterSOData character) => Picture(character, ECharacterSign.Hands);

    public CharacterEyeData EyeSprite(CharacterSOData character)
    {
        var eye = Picture(character, ECharacterSign.Eye);
        return new CharacterEyeData(eye, eye is null ? null : Iris(eye))
        {
            Easing = Engine.Timing.Ease.InOutSine,
            // The iris is cut from the picture itself, so it only glances about.
            DistanceMultiplier = 0.05f,
            MinMoveDuration = 0.6f,
            MaxMoveDuration = 1.6f,
        };
    }

    public Sprite? TeethSprite(CharacterSOData character) => Picture(character, ECharacterSign.Teeth);

    public AnimationData EarSprite(CharacterSOData character) => AnimationData.Still(Picture(character, ECharacterSign.Ear));

    public AnimationData ArmpitSprite(CharacterSOData character) => AnimationData.Still(Picture(character, ECharacterSign.Armpit));

    public Sprite? PhotoSprite(CharacterSOData character) => Picture(character, ECharacterSign.AuraPhoto);

    public string? GroupOf(ECharacterType type)
    {
        _groups ??= ReadGroups();
        return _groups.GetValueOrDefault(type.ToString());
    }

    private Sprite? Picture(CharacterSOData character, ECharacterSign sign)
    {
        if (GroupOf(character.CharacterType) is not { } group)
            return null;
        var path = $"{Folder}/{group}/{sign}_{(character.IsImposter ? "lodger" : "human")}.webp";
        if (!_sprites.TryGetValue(path, out var sprite))
            _sprites[path] = sprite = content.Exists(path) ? new Sprite(SKImage.FromEncodedData(content.ReadBytes(path))) : null;
        return sprite;
    }

    private static Sprite Iris(Sprite eye)
    {
        var size = eye.Image.Height * IrisRadius * 2f;
        var left = (int)(eye.Image.Width * IrisCentre.X - size / 2f);
        var top = (int)(eye.Image.Height * IrisCentre.Y - size / 2f);
        return new Sprite(eye.Image, new SKRectI(left, top, left + (int)size, top + (int)size));
    }

    private Dictionary<string, string> ReadGroups()
    {
        var path = $"{Folder}/groups.yaml";
        var groups = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!content.Exists(path))
            return groups;
        foreach (var line in content.ReadText(path).Split('\n'))
        {
            var colon = line.IndexOf(':');
            if (line.StartsWith('#') || colon < 0)
                continue;
            groups[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        return groups;
    }
}
