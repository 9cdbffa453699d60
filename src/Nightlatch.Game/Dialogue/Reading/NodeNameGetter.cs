namespace Nightlatch.Game.Dialogue.Reading;

public enum ENodeGetType
{
    /// <summary>After the last node, keep returning the last.</summary>
    ByOrder_RepeatLast = 0,

    /// <summary>After the last node, start again from the first.</summary>
    ByOrder_RepeatAll = 1,
}

public enum ENodeNextType
{
    /// <summary>A talk marks the object; the list moves on at the next day change.</summary>
    AfterTalkAndDay = 0,

    /// <summary>The list moves on right after each talk.</summary>
    AfterTalk = 1,
}

/// <summary>The part of a save record a node getter keeps its place in.</summary>
public interface INodeNameGetterSaveData
{
    Dictionary<int, int> NodeNamesIndexes { get; }

    List<int> TodayDialogInteractables { get; }
}

/// <summary>Walks one house object's list of dialogue nodes, keeping its place in the run's save record.</summary>
public sealed class NodeNameGetter(IReadOnlyList<string> nodeNames, ENodeGetType getType, ENodeNextType nextType)
{
    private INodeNameGetterSaveData? _saveData;
    private int _index;
    private int _currentNodeIndex;

    public void Init(int getterIndex, INodeNameGetterSaveData saveData)
    {
        _index = getterIndex;
        _saveData = saveData;
        if (saveData.NodeNamesIndexes.TryGetValue(getterIndex, out var stored))
            _currentNodeIndex = stored;
    }

    public string GetNodeName()
    {
        var name = nodeNames[_currentNodeIndex];
        if (nextType == ENodeNextType.AfterTalk)
            IncrementNode();
        else
            SaveData.TodayDialogInteractables.Add(_index);
        SaveData.NodeNamesIndexes[_index] = _currentNodeIndex;
        return name;
    }

    public void IncrementNode()
    {
        _currentNodeIndex++;
        if (_currentNodeIndex >= nodeNames.Count)
            _currentNodeIndex = getType == ENodeGetType.ByOrder_RepeatAll ? 0 : nodeNames.Count - 1;
    }

    public void ResetDay()
    {
        if (!SaveData.TodayDialogInteractables.Contains(_index))
            return;
        IncrementNode();
        SaveData.TodayDialogInteractables.Remove(_index);
        SaveData.NodeNamesIndexes[_index] = _currentNodeIndex;
    }

    private INodeNameGetterSaveData SaveData =>
        _saveData ?? throw new InvalidOperationException("The node getter has not been given its save record");
}
