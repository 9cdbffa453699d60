using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Dialogue.Characters;
using SkiaSharp;

namespace Nightlatch.Game.UI.Collection;

/// <summary>One person's card: their face and name once met; a dark shape, unnamed, before.</summary>
public sealed class CharacterCard : Component
{
    public required Image Picture { get; init; }

    public required RtlText Name { get; init; }

    public CharacterSOData? Character { get; private set; }

    public bool IsUnlocked { get; private set; }

    public void Init(CharacterSOData character, bool isUnlocked, Sprite? face)
    {
        (Character, IsUnlocked) = (character, isUnlocked);
        Picture.Sprite = face;
        Picture.Enabled = face is not null;
        // Somebody not met yet is only their outline, as a caller is against the porch light.
        Picture.Color = isUnlocked ? SKColors.White : new SKColor(0x08, 0x0a, 0x0e);
        Name.Text = isUnlocked ? App.GetLocalization(character.NameKey, LocalizationExtension.UiTable) : "?";
    }
}
