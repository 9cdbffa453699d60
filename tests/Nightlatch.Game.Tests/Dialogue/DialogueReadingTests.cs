/*
 * Covers two parts of reading dialogue: the compiled scripts with their English lines, and the
 * getter that chooses which node an object in the house plays next. The getter is walked through
 * four days against an in-memory record, after which a second getter on the same record must carry
 * on where the first stopped.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Localization;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue;

public class DialogueReadingTests
{
    [Fact]
    public void The_shipped_dialogue_compiles_and_its_lines_are_the_english_dialogs_table()
    {
        var content = new ContentLibrary(RepositoryContent.Folder);
        var program = DialogueProject.Compile(content);
        var strings = new Strings(content);
        DialogueProject.RegisterEnglishLines(program, strings);
        var reader = new CustomYarnReader(program, strings, new Log());

        // The number follows the shipped scripts, so adding or removing a node with talk_hunter in
        // its name changes it.
        Assert.Equal(3, reader.GetNodesCountContainsString("talk_hunter"));
        var news = reader.GetNodeContent("tv_1_necessary");
        Assert.NotEmpty(news);
        Assert.DoesNotContain(news, line => line.StartsWith("Can't find", StringComparison.Ordinal));
        // An unknown node gives an empty list and no exception.
        Assert.Empty(reader.GetNodeContent("no_such_node"));
    }

    /// <summary>
    /// With three nodes and four days, RepeatLast stays on the last node and gives a b c c, then c
    /// after the restore. RepeatAll starts over and gives a b c a, then b.
    /// </summary>
    [Theory]
    [InlineData(ENodeGetType.ByOrder_RepeatLast, ENodeNextType.AfterTalk, "a b c c", "c")]
    [InlineData(ENodeGetType.ByOrder_RepeatAll, ENodeNextType.AfterTalk, "a b c a", "b")]
    [InlineData(ENodeGetType.ByOrder_RepeatLast, ENodeNextType.AfterTalkAndDay, "a b c c", "c")]
    public void A_house_object_walks_its_nodes_and_keeps_its_place_in_the_save(
        ENodeGetType getType, ENodeNextType nextType, string expected, string nextAfterRestore)
    {
        var record = new Record();
        var getter = new NodeNameGetter(["a", "b", "c"], getType, nextType);
        getter.Init(2, record);
        var seen = new List<string>();
        for (var day = 0; day < 4; day++)
        {
            seen.Add(getter.GetNodeName());
            // Asking twice on one day must give the same node in this mode; only a new day moves
            // it on.
            if (nextType == ENodeNextType.AfterTalkAndDay)
                Assert.Equal(seen[^1], getter.GetNodeName());
            getter.ResetDay();
        }

        Assert.Equal(expected, string.Join(' ', seen));
        var restored = new NodeNameGetter(["a", "b", "c"], getType, nextType);
        // The number and the record must both match those of the first getter, or the saved place
        // would not be found.
        restored.Init(2, record);
        Assert.Equal(nextAfterRestore, restored.GetNodeName());
    }

    private sealed class Record : INodeNameGetterSaveData
    {
        public Dictionary<int, int> NodeNamesIndexes { get; } = [];

        public List<int> TodayDialogInteractables { get; } = [];
    }
}
