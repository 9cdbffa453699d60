using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>The picture of one kind of keyboard or mouse key.</summary>
public sealed record ControlSpriteSOData(EControlKeyType KeyType, Sprite? Sprite);

/// <summary>The pictures of one kind of gamepad button, one per gamepad family.</summary>
public sealed record ControlSpriteGaypadSOData(EControlKeyType KeyType, IReadOnlyDictionary<EGaypadType, Sprite> Sprites);

/// <summary>The keyboard and mouse pictures of the key hints.</summary>
public sealed class ControlsSpritesListSOData
{
    public List<ControlSpriteSOData> ControlsData { get; } = [];

    public Sprite? SpriteOf(EControlKeyType kind) => ControlsData.FirstOrDefault(d => d.KeyType == kind)?.Sprite;
}

/// <summary>The gamepad pictures of the key hints.</summary>
public sealed class ControlSpriteGaypadListSOData
{
    public List<ControlSpriteGaypadSOData> ControlsData { get; } = [];

    public Sprite? SpriteOf(EControlKeyType kind, EGaypadType pad) =>
        ControlsData.FirstOrDefault(d => d.KeyType == kind)?.Sprites.GetValueOrDefault(pad);
}
