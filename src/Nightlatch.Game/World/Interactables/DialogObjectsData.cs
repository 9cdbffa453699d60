using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.World.DayNight;
using YamlDotNet.Serialization;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The things of the house that speak when used, as content/data/tuning/houseObjects.yaml lists them.</summary>
public sealed class HouseObjectsData
{
    public const string Path = "data/tuning/houseObjects.yaml";

    /// <summary>The rooms' narrative objects, by name to node; the rooms read them.</summary>
    public required Dictionary<string, string> NarrativeObjects { get; init; }

    /// <summary>The four dialogue objects, in the house's order.</summary>
    public required List<DialogObjectData> DialogObjects { get; init; }

    public static HouseObjectsData Load(ContentLibrary content) => content.Load<HouseObjectsData>(Path);
}

/// <summary>One dialogue object: who speaks, its list of nodes and how the list is walked, and when it keeps quiet.</summary>
public sealed class DialogObjectData
{
    /// <summary>What the thing is, for the one who lays out the house.</summary>
    public required string Object { get; init; }

    public required ECharacterType Character { get; init; }

    public required List<string> NodeNames { get; init; }

    [YamlMember(Alias = "getType")]
    public required ENodeGetType NodeGetType { get; init; }

    public required ENodeNextType NextType { get; init; }

    public required List<ETimeOfDay> ProhibitedTimeOfDay { get; init; }

    public required bool IsOneTime { get; init; }

    public NodeNameGetter NodeNameGetter() => new(NodeNames, NodeGetType, NextType);
}
