/*
 * Parses Twee text with DialogueTwine and checks the nodes that come out: their titles, speech
 * lines, events and answers. Passages count only after the StoryData header, and text with CRLF
 * line ends parses the same way.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.Dialogue.Twine;

namespace Nightlatch.Game.Tests.Dialogue.Twine;

public class TweeTests
{
    private const string Story = """
        :: StoryTitle
        The porch

        :: StoryData
        {"ifid": "1"}

        :: Door step [night cold] {"position":"100,200","size":"100,100"}
        // the visitor waits
        Ida @@ I'm Ida Brekke. @@ From the dairy.
        ## knock ## twice ## ##
        You used to take two pints.
        Let her in [[Hall]]
        [[Porch]]
        Ida @@ Please [[Hall]]

        :: Hall
        Ida @@ It's warm in here.
        """;

    [Fact]
    public void Passages_after_the_story_data_give_titled_nodes_of_speech_events_and_answers()
    {
        using var host = new HeadlessHost();
        var story = new DialogueTwine(Story, host.App.Log);

        // The tags in square brackets and the position block are cut from the header, leaving the
        // bare title.
        Assert.Equal(["Door step", "Hall"], story.GetAllNodes().Keys);
        var door = story.GetNode("Door step");
        var ida = Assert.IsType<SpeechLine>(door.Lines[0]);
        // The line has three pieces around "@@"; the first is the name, the second the text, and
        // the third does not reach the text.
        Assert.Equal(("Ida", "I'm Ida Brekke."), (ida.Name, ida.Text));
        var knock = Assert.IsType<DialogEvent>(door.Lines[1]);
        // Pieces left empty by trimming stay.
        Assert.Equal("knock", knock.EventType);
        // Splitting gives " knock ", " twice " and a lone space. That space isn't empty when empty
        // pieces are dropped, and becomes "" only on trimming.
        Assert.Equal(["twice", ""], knock.Data);
        var plain = Assert.IsType<SpeechLine>(door.Lines[2]);
        Assert.Equal((TweeKeys.DefaultLineName, "You used to take two pints."), (plain.Name, plain.Text));
        // A line with a speaker and a link is a speech line; its link is not an answer.
        Assert.Equal("Please [[Hall]]", Assert.IsType<SpeechLine>(door.Lines[3]).Text);
        // A bare link gives an answer with empty text. Porch has no passage in the story, and the
        // answer is kept all the same.
        Assert.Equal([new Response("Let her in", "Hall"), new Response("", "Porch")], door.Responses);
        Assert.False(TweeHelper.IsEndNode(door));
        Assert.True(TweeHelper.IsEndNode(story.GetNode("Hall")));
        Assert.False(story.ExistNode("StoryTitle"));
    }

    [Fact]
    public void Carriage_return_lines_read_alike_and_a_headerless_passage_stops_the_parse_with_two_errors()
    {
        using var host = new HeadlessHost { FailOnError = false };
        // The last "::" has no title. It logs the errors, while Hall and Cellar before it are
        // kept.
        var story = new DialogueTwine(":: StoryData\r\n{}\r\n:: Hall\r\nIda @@ Warm.\r\n:: Cellar\r\nIda @@ Dark.\r\n::", host.App.Log);

        Assert.Equal(TweeKeys.Separator2, story.Separator);
        Assert.Equal(["Hall", "Cellar"], story.GetAllNodes().Keys);
        Assert.Equal(2, host.Errors.Count());
        Assert.StartsWith("<color=red>[Dialogues]  Error: </color>", host.Errors.First().Message);
        // Without a StoryData passage there is no starting point, so even a well-formed Hall is
        // not read.
        Assert.Empty(new DialogueTwine(":: Hall\nIda @@ Warm.", host.App.Log).GetAllNodes());
    }
}
