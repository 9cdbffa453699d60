/*
 * Checks through the IDialogManager interface that the mock lets callers subscribe and read its
 * flags, but throws when asked to run a dialogue or look up a node.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Engine.Content;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue;

public class MockDialogManagerTests
{
    [Fact]
    public void Listening_is_harmless_the_flags_are_down_and_any_request_is_refused()
    {
        IDialogManager dialogs = new MockDialogManager();
        Action started = () => { };
        dialogs.DialogStarted += started;
        dialogs.DialogStarted -= started;
        dialogs.HasCompletedMushroomCheck += () => true;

        Assert.False(dialogs.IsOpened || dialogs.IsOpenedSubtitle || dialogs.EverRudeToFema);
        // Throws accepts exactly NotImplementedException. A missing character or a content error
        // of another type therefore fails the test.
        Assert.Throws<NotImplementedException>(() => dialogs.RunDialog(CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder)).CharactersData[0], "talk_widow_1", EDialogOverlayType.None));
        Assert.Throws<NotImplementedException>(() => dialogs.IsNodeVisited("selfcheck"));
    }
}
