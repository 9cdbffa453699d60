using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>A visitor at the front door on one night.</summary>
public sealed class CharacterDingDongEvent : AGameEvent
{
    public ECharacterType Character { get; set; }

    public void SetNecessaryEvents(List<string> names) => Condition.NecessaryEvents = names;
}

/// <summary>One step of a pregnancy, on the mornings after the mother was let in.</summary>
public sealed class GrowingBellyEvent : AGameEvent;
