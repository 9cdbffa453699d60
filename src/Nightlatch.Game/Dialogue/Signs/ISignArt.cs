using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>
/// A character's sign pictures. Each getter gives the lodger's variant while the character's
/// <see cref="CharacterSOData.IsImposter"/> is set, and the human one otherwise, as the flag stands now.
/// </summary>
public interface ISignArt
{
    Sprite? HandsSprite(CharacterSOData character);

    CharacterEyeData EyeSprite(CharacterSOData character);

    Sprite? TeethSprite(CharacterSOData character);

    AnimationData EarSprite(CharacterSOData character);

    AnimationData ArmpitSprite(CharacterSOData character);

    Sprite? PhotoSprite(CharacterSOData character);
}
