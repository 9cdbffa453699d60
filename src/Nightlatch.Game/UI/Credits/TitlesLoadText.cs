using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Credits;

/// <summary>Replaces the credits' own text with the text file of the content, when there is one.</summary>
public sealed class TitlesLoadText : Component
{
    /// <summary>The file under the content folder.</summary>
    public string TitlesPath { get; set; } = "";

    public Label Text { get; set; } = null!;

    /// <summary>Told the column's new height once the file's text is in it.</summary>
    public Action<float>? Loaded { get; set; }

    protected override void Start()
    {
        var content = App.Content();
        if (!content.Exists(TitlesPath))
            return;
        Text.Text = content.ReadText(TitlesPath);
        // The column is as tall as its lines, so that it scrolls out whole.
        var rect = Text.GameObject.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { Y = Text.PreferredSize(rect.SizeDelta.X).Y };
        Loaded?.Invoke(rect.SizeDelta.Y);
    }
}
