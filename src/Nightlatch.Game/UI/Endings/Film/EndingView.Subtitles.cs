namespace Nightlatch.Game.UI.Endings.Film;

public sealed partial class EndingView
{
    // The first third of a line's time it types itself in; the rest it holds.
    private const float TypingShare = 0.3f;

    private async Task ShowSubtitles(EndingViewSOData data, CancellationToken cancel)
    {
        try
        {
            foreach (var block in data.Subtitles)
            {
                if (!_isShowing)
                    return;
                await App.Frames.Delay(block.BeforeNodeDelay, cancel: cancel);
                var lines = _yarnReader?.GetNodeContent(block.Node) ?? [];
                if (lines.Length == 0)
                    continue;
                var lineTime = block.Duration / lines.Length;
                foreach (var line in lines)
                {
                    await TypeLine(line, lineTime, cancel);
                    if (!_isShowing)
                        return;
                }
                SubtitlesText.Text = "";
            }
        }
        catch (OperationCanceledException)
        {
            // The film ended; its subtitles end with it.
        }
    }

    /// <summary>Types the line in a character at a time; the rest is laid out but clear, so the line never moves.</summary>
    private async Task TypeLine(string line, float lineTime, CancellationToken cancel)
    {
        var typing = TypingShare * lineTime;
        for (var k = 0; k < line.Length; k++)
        {
            SubtitlesText.Text = $"{line[..(k + 1)]}<color=#00000000>{line[(k + 1)..]}</color>";
            await App.Frames.Delay(typing / line.Length, cancel: cancel);
        }
        await App.Frames.Delay(lineTime - typing, cancel: cancel);
    }
}
